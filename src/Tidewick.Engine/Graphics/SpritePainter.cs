/*
 * Draws sprites whole or sliced, and plain rectangles, through one shared paint that Paint or Fill
 * sets up just before the canvas call. Sprite calls first turn the canvas scale and the target's
 * size into a raster scale, then ask the cache for a raster, and draw nothing if it gives none.
 * Tint filters are kept for reuse until there are too many or the painter is disposed. The next
 * call changes the paint again, so a caller of Paint must use it at once.
 */
using SkiaSharp;

namespace Tidewick.Engine.Graphics;

/// <summary>Draws sprites from their rasters, tinted or as ghosts.</summary>
internal sealed class SpritePainter(RasterCache rasters) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// Each row makes one output channel from red, green, blue, alpha and a constant. Black becomes
    /// 0.22, 0.42, 0.60, while white reaches 0.82 red and full green and blue; alpha falls to 0.72
    /// of itself.
    /// </summary>
    private static readonly SKColorFilter Ghost = SKColorFilter.CreateColorMatrix(
    [
        0.18f, 0.35f, 0.07f, 0, 0.22f,
        0.18f, 0.35f, 0.07f, 0, 0.42f,
        0.15f, 0.30f, 0.05f, 0, 0.60f,
        0, 0, 0, 0.72f, 0,
    ]);

    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly SKPaint _paint = new() { IsAntialias = false };

    /// <summary>Stretches the sprite over a rectangle of the canvas.</summary>
    public void Draw(
        in DrawContext context,
        Sprite sprite,
        SKRect target,
        Color tint,
        SpriteLook look = SpriteLook.Normal)
    {
        if (rasters.Get(sprite, ScaleFor(context, sprite, target)) is { } raster)
            context.Canvas.DrawImage(raster.Image, raster.PlaceIn(target), Smooth, Paint(tint, look));
    }

    /// <summary>Gets ready for a <see cref="Draw"/> that is soon to come.</summary>
    public void Expect(in DrawContext context, Sprite sprite, SKRect target) =>
        rasters.Expect(sprite, ScaleFor(context, sprite, target));

    /// <summary>A part of the target that <see cref="Draw"/> covers completely; it may be empty.</summary>
    public SKRect SolidPartOf(in DrawContext context, Sprite sprite, SKRect target) =>
        rasters.Get(sprite, ScaleFor(context, sprite, target))?.SolidPartOf(target) ?? SKRect.Empty;

    /// <summary>Stretches only the sprite's middle. The rim shrinks where the rectangle is too small for it.</summary>
    public void DrawSliced(in DrawContext context, Sprite sprite, Insets border, SKRect target, Color tint)
    {
        // Never above 1, so the rim shrinks but does not grow: a border 40 wide in all, on a
        // target 20 wide, gives 0.5.
        var rimScale = Math.Min(1, Math.Min(target.Width / border.Size.X, target.Height / border.Size.Y));
        if (rimScale <= 0 || rasters.Get(sprite, context.RasterScaleFor(context.Scale * rimScale)) is not { } raster)
            return;

        var image = raster.Image;
        var texels = new Vector2(image.Width, image.Height) / sprite.PixelSize;
        // Border pixels become raster texels: with two texels to the pixel, a left border of 10
        // puts the edge at 20.
        var middle = SKRectI.Round(new SKRect(
            border.Left * texels.X,
            border.Top * texels.Y,
            image.Width - (border.Right * texels.X),
            image.Height - (border.Bottom * texels.Y)));
        // Borders that meet or cross would leave no middle to stretch, so it keeps at least one
        // texel each way.
        middle.Right = Math.Max(middle.Right, middle.Left + 1);
        middle.Bottom = Math.Max(middle.Bottom, middle.Top + 1);

        // Skia draws the rim one texel to the unit.
        var unit = new Vector2(rimScale) / texels;
        context.Canvas.Save();
        context.Canvas.Scale(unit.X, unit.Y);
        // Dividing by the unit cancels the canvas scale, so the picture still lands on the target
        // while the rim keeps its own size.
        var scaled =
            new SKRect(target.Left / unit.X, target.Top / unit.Y, target.Right / unit.X, target.Bottom / unit.Y);
        context.Canvas.DrawImageNinePatch(image, middle, scaled, SKFilterMode.Linear, Paint(tint, SpriteLook.Normal));
        context.Canvas.Restore();
    }

    public void Fill(in DrawContext context, SKRect target, Color color)
    {
        // The last sprite's filter may still be on the paint and would recolour the rectangle.
        _paint.ColorFilter = null;
        _paint.Color = color.ToSkia();
        context.Canvas.DrawRect(target, _paint);
    }

    public void Dispose()
    {
        ForgetTints();
        _paint.Dispose();
    }

    /// <summary>
    /// Only the width counts, and its sign does not: 200 pixels drawn 2 units wide at a context
    /// scale of 100 ask for 100 * 2 / 200 = 1.
    /// </summary>
    private static float ScaleFor(in DrawContext context, Sprite sprite, SKRect target) =>
        context.RasterScaleFor(context.Scale * Math.Abs(target.Width) / sprite.PixelSize.X);

    public SKPaint Paint(Color tint, SpriteLook look = SpriteLook.Normal)
    {
        var color = tint.ToSkia();
        // Alpha travels in the paint and colour in the filter, so a fading sprite needs just one
        // filter. A ghost takes only the tint's alpha.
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

        // Emptied before the new filter is added, so the one returned is not among those disposed.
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
