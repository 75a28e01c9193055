namespace Tidewick.Engine.UI.Layout;

/// <summary>A direction on the screen; its value is the index into a vector.</summary>
public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}
