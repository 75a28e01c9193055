using SkiaSharp;

namespace Tidewick.Engine.Text;

/// <summary>The oval nib a font is written with, in the font's units. A flatter one keeps counters open.</summary>
public sealed class Pen
{
    public required float width;
    public required float height;
    public required float dotRadius;

    /// <summary>Runs the pen along a letter's path. None when that is not valid path data.</summary>
    internal Glyph? Write(Letter letter, float unitsPerEm)
    {
        using var strokes = letter.path.Length == 0 ? new SKPath() : SKPath.ParseSvgPathData(letter.path);
        if (strokes is null)
            return null;

        // Skia's nib is a circle, so the letter is stretched to suit it and squeezed back afterwards.
        var stretch = width / height;
        strokes.Transform(SKMatrix.CreateScale(1, stretch));
        using var nib = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width * letter.weight,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var ink = new SKPathBuilder();
        nib.GetFillPath(strokes, ink);
        var radius = dotRadius * letter.weight;
        foreach (var dot in letter.dots)
            ink.AddOval(SKRect.Create(dot.X - radius, (dot.Y - radius) * stretch, 2 * radius, 2 * radius * stretch));

        // Where strokes overlap, their soft edges would add up to a blot.
        using var overlapping = ink.Detach();
        var shape = overlapping.Simplify() ?? new SKPath(overlapping);
        shape.Transform(SKMatrix.CreateScale(1 / unitsPerEm, 1 / (unitsPerEm * stretch)));
        return new Glyph(shape, letter.advance / unitsPerEm);
    }
}
