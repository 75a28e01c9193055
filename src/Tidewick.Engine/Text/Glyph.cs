using SkiaSharp;

namespace Tidewick.Engine.Text;

/// <summary>The filled shape of a character, in ems from the start of its baseline, y down. It never changes.</summary>
internal sealed class Glyph(SKPath shape, float advance)
{
    public SKPath Shape { get; } = shape;

    public float Advance { get; } = advance;

    // Skia works a path's bounds out on first use; asking here leaves nothing for threads to race over.
    public SKRect Bounds { get; } = shape.Bounds;
}
