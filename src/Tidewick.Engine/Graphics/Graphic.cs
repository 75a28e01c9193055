using SkiaSharp;

namespace Tidewick.Engine.Graphics;

/// <summary>A component that draws, in the sorting order of its object, while it is active.</summary>
public abstract class Graphic : Component
{
    /// <summary>Tints a picture; for text, it is the ink.</summary>
    public Color Color { get; set; } = Color.White;

    protected internal abstract void Draw(in DrawContext context);

    /// <summary>
    /// A rectangle of the canvas that the graphic hides completely, so that nothing need be drawn behind it. Only what
    /// is at least as wide as <paramref name="leastWidth"/> is worth naming.
    /// </summary>
    internal virtual SKRect SolidPart(in DrawContext context, float leastWidth) => SKRect.Empty;

    /// <summary>False for what moves of itself, such as particles, and so is drawn anew in every frame.</summary>
    internal virtual bool CanBeStill => true;

    /// <summary>The graphic's own part in how it looks; see <see cref="GraphicLook"/>.</summary>
    internal abstract GraphicLook LookOf(in DrawContext context);

    /// <summary>A rectangle of the canvas that holds all it draws; none when that is not known.</summary>
    internal virtual SKRect? DrawnArea(in DrawContext context) => null;
}
