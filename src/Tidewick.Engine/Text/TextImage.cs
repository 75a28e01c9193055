using SkiaSharp;
using Tidewick.Engine.Graphics;

namespace Tidewick.Engine.Text;

/// <summary>Keeps a text painted at the size it is shown in, so that a frame only copies its pixels.</summary>
internal sealed class TextImage
{
    private const int LargestSide = 4096;

    // A text that is growing or shrinking makes do with its old image while the scales are within these ratios.
    private const float MostShrinking = 0.5f;
    private const float MostGrowth = 1.15f;
    private const float RoomToGrow = 1.3f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKImage? _image;
    private SKPaint? _paint;
    private SKRectI _bounds;
    private (int Version, TextLook Look)? _painted;
    private float _wantedScale;
    private float _imageScale;
    private float _lastShownScale;

    /// <summary>Draws the layout with the top left corner of its box at a point of the canvas.</summary>
    public void Draw(in DrawContext context, TextLayout layout, TextLook look, SKPoint corner)
    {
        // Text of one colour is kept as a mask, which takes any colour without being painted again.
        var isMask = look.OutlineWidth <= 0 && !layout.HasOwnColors;
        var content = (layout.Version, isMask ? look with { Ink = SKColors.White } : look);
        var isAtRest = _painted is null || AreAlike(context.Scale, _lastShownScale);
        var isSharpEnough = isAtRest
            ? AreAlike(context.Scale, _wantedScale)
            : context.Scale / _wantedScale is >= MostShrinking and <= MostGrowth;
        _lastShownScale = context.Scale;
        if (_painted != content || !isSharpEnough)
        {
            _painted = content;
            Repaint(layout, look, isAtRest ? context.Scale : context.Scale * RoomToGrow, isMask);
        }

        if (_image is not null)
            Show(context.Canvas, _image, corner, context.Color.ToSkia());
    }

    /// <summary>Frees the pixels. The next draw paints them anew.</summary>
    public void Release()
    {
        _image?.Dispose();
        _paint?.Dispose();
        (_image, _paint, _painted) = (null, null, null);
    }

    private static bool AreAlike(float a, float b) => MathF.Abs(a - b) <= b * 1e-4f;

    private void Repaint(TextLayout layout, TextLook look, float scale, bool isMask)
    {
        _image?.Dispose();
        _image = null;
        _wantedScale = scale;
        _imageScale = MathF.Min(scale, LargestSide / MathF.Max(layout.Size.X, layout.Size.Y));
        var painter = new TextPainter(layout, look, _imageScale);
        _bounds = painter.FindBounds();
        if (_bounds.IsEmpty)
            return;

        var colorType = isMask ? SKColorType.Alpha8 : SKColorType.Rgba8888;
        using var surface = SKSurface.Create(new SKImageInfo(_bounds.Width, _bounds.Height, colorType));
        surface.Canvas.Translate(-_bounds.Left, -_bounds.Top);
        painter.Paint(surface.Canvas);
        _image = surface.Snapshot();
    }

    private void Show(SKCanvas canvas, SKImage image, SKPoint corner, SKColor color)
    {
        _paint ??= new SKPaint();
        _paint.Color = color;
        var matrix = canvas.TotalMatrix;
        canvas.Save();
        if (AreAlike(matrix.ScaleX, _imageScale) && AreAlike(matrix.ScaleY, _imageScale) && matrix.SkewX == 0)
        {
            // Copied pixel for pixel, the text stays sharp wherever it stands.
            var origin = SKPointI.Round(matrix.MapPoint(corner)) + _bounds.Location;
            canvas.ResetMatrix();
            canvas.DrawImage(image, origin.X, origin.Y, SKSamplingOptions.Default, _paint);
        }
        else
        {
            canvas.Translate(corner);
            canvas.Scale(1 / _imageScale);
            canvas.DrawImage(image, _bounds.Left, _bounds.Top, Smooth, _paint);
        }

        canvas.Restore();
    }
}
