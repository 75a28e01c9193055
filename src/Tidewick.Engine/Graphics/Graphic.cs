namespace Tidewick.Engine.Graphics;

/// <summary>A component that draws, in the sorting order of its object, while it is active.</summary>
public abstract class Graphic : Component
{
    /// <summary>Tints a picture; for text, it is the ink.</summary>
    public Color Color { get; set; } = Color.White;

    protected internal abstract void Draw(in DrawContext context);
}
