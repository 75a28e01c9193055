using SkiaSharp;

namespace Tidewick.Engine.Graphics;

/// <summary>Draws sprites, keeping each one rasterised at the sizes it is shown in.</summary>
internal sealed class SpritePainter : IDisposable
{
    private const int LargestSide = 4096;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private static readonly SKColorFilter Ghost = SKColorFilter.CreateColorMatrix(
    [
        0.18f, 0.35f, 0.07f, 0, 0.22f,
        0.18f, 0.35f, 0.07f, 0, 0.42f,
        0.15f, 0.30f, 0.05f, 0, 0.60f,
        0, 0, 0, 0.72f, 0,
    ]);

    private readonly Dictionary<(Sprite Sprite, float Scale), SKImage?> _rasters = [];
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly SKPaint _paint = new() { IsAntialias = false };

    /// <summary>Stretches the sprite over a rectangle of the canvas.</summary>
    public void Draw(in DrawContext context, Sprite sprite, SKRect target, Color tint, SpriteLook look = SpriteLook.Normal)
    {
        var shownScale = context.Scale * Math.Abs(target.Width) / sprite.PixelSize.X;
        if (Raster(sprite, context.RasterScaleFor(shownScale)) is { } image)
            context.Canvas.DrawImage(image, target, Smooth, Paint(tint, look));
    }

    /// <summary>Stretches only the sprite's middle. The rim shrinks where the rectangle is too small for it.</summary>
    public void DrawSliced(in DrawContext context, Sprite sprite, Insets border, SKRect target, Color tint)
    {
        var rimScale = Math.Min(1, Math.Min(target.Width / border.Size.X, target.Height / border.Size.Y));
        if (rimScale <= 0 || Raster(sprite, context.RasterScaleFor(context.Scale * rimScale)) is not { } image)
            return;

        var texels = new Vector2(image.Width, image.Height) / sprite.PixelSize;
        var middle = SKRectI.Round(new SKRect(
            border.Left * texels.X,
            border.Top * texels.Y,
            image.Width - (border.Right * texels.X),
            image.Height - (border.Bottom * texels.Y)));
        middle.Right = Math.Max(middle.Right, middle.Left + 1);
        middle.Bottom = Math.Max(middle.Bottom, middle.Top + 1);

        // Skia draws the rim one texel to the unit.
        var unit = new Vector2(rimScale) / texels;
        context.Canvas.Save();
        context.Canvas.Scale(unit.X, unit.Y);
        var scaled = new SKRect(target.Left / unit.X, target.Top / unit.Y, target.Right / unit.X, target.Bottom / unit.Y);
        context.Canvas.DrawImageNinePatch(image, middle, scaled, SKFilterMode.Linear, Paint(tint, SpriteLook.Normal));
        context.Canvas.Restore();
    }

    public void Fill(in DrawContext context, SKRect target, Color color)
    {
        _paint.ColorFilter = null;
        _paint.Color = color.ToSkia();
        context.Canvas.DrawRect(target, _paint);
    }

    public void ForgetRasters()
    {
        foreach (var image in _rasters.Values)
            image?.Dispose();
        _rasters.Clear();
    }

    public void Dispose()
    {
        ForgetRasters();
        ForgetTints();
        _paint.Dispose();
    }

    private SKImage? Raster(Sprite sprite, float scale)
    {
        if (_rasters.TryGetValue((sprite, scale), out var image))
            return image;

        // Noted first, so that a broken picture is reported once and not in every frame.
        _rasters[(sprite, scale)] = null;
        var size = Vector2.Clamp(Vector2.Round(sprite.PixelSize * scale), Vector2.One, new Vector2(LargestSide));
        return _rasters[(sprite, scale)] = sprite.Rasterize((int)size.X, (int)size.Y);
    }

    private SKPaint Paint(Color tint, SpriteLook look)
    {
        var color = tint.ToSkia();
        _paint.Color = SKColors.White.WithAlpha(color.Alpha);
        _paint.ColorFilter = look == SpriteLook.Ghost ? Ghost : TintFilter(color.WithAlpha(byte.MaxValue));
        return _paint;
    }

    private SKColorFilter? TintFilter(SKColor color)
    {
        const int MostTints = 512;
        if (color == SKColors.White)
            return null;
        if (_tints.TryGetValue(color, out var filter))
            return filter;

        if (_tints.Count == MostTints)
            ForgetTints();
        return _tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values)
            filter.Dispose();
        _tints.Clear();
    }
}
