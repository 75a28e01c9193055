namespace Tidewick.Runtime.Util;

/// <summary>Marks an object as the one for screenshots. It does nothing itself.</summary>
public sealed class Screenshotter : Component;
