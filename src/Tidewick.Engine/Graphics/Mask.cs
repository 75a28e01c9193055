namespace Tidewick.Engine.Graphics;

/// <summary>Cuts off whatever its object's children draw outside its bounds.</summary>
public sealed class Mask : Component;
