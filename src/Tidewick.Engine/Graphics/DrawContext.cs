using SkiaSharp;

namespace Tidewick.Engine.Graphics;

/// <summary>What a <see cref="Graphic"/> draws with.</summary>
public readonly struct DrawContext
{
    /// <summary>Set to the object's local space, but with y pointing down.</summary>
    internal SKCanvas Canvas { get; init; }

    internal SpritePainter Sprites { get; init; }

    /// <summary>Device pixels to one local unit in this frame.</summary>
    internal float Scale { get; init; }

    /// <summary>Device pixels to one pixel of a 1080p layout; it changes only with the window's size.</summary>
    internal float ScreenScale { get; init; }

    /// <summary>The graphic's colour, faded by the canvas groups above it.</summary>
    internal Color Color { get; init; }

    /// <summary>
    /// The scale at which to rasterise something shown at <paramref name="scale"/> device pixels to the pixel. It moves
    /// in doublings from <see cref="ScreenScale"/>, so that what wobbles or grows is not rasterised every frame.
    /// </summary>
    internal float RasterScaleFor(float scale)
    {
        const float Tolerance = 1.2f;
        var doublings = MathF.Ceiling(MathF.Log2(scale / ScreenScale / Tolerance));
        return ScreenScale * MathF.Pow(2, Math.Clamp(doublings, -2, 2));
    }
}
