/*
 * Passes its sprite to the context's painter, over an area centred on the origin and sized from
 * the sprite's pixels. The same area serves drawing, the solid part and the drawn bounds, so the
 * three agree.
 */
using SkiaSharp;

namespace Tidewick.Engine.Graphics;

/// <summary>Shows a sprite in the world, centred on its object, at 100 pixels to the unit.</summary>
public sealed class SpriteRenderer : Graphic
{
    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public SpriteLook Look { get; set; }

    protected internal override void Draw(in DrawContext context)
    {
        if (Sprite is null)
            return;

        if (FlipX)
            context.Canvas.Scale(-1, 1);
        context.Sprites.Draw(context, Sprite, AreaOf(Sprite), context.Color, Look);
    }

    /// <summary>
    /// A ghost is see-through and so has no solid part; areas narrower than the least width skip
    /// the raster lookup.
    /// </summary>
    internal override SKRect SolidPart(in DrawContext context, float leastWidth) =>
        Sprite is not null && Look == SpriteLook.Normal && AreaOf(Sprite) is var area && area.Width >= leastWidth
            ? context.Sprites.SolidPartOf(context, Sprite, area)
            : SKRect.Empty;

    internal override GraphicLook LookOf(in DrawContext context) =>
        new(Sprite, null, default, new Vector4(FlipX ? 1 : 0, (int)Look, Sprite?.RasterVersion ?? 0, 0));

    internal override SKRect? DrawnArea(in DrawContext context) => Sprite is null ? SKRect.Empty : AreaOf(Sprite);

    /// <summary>
    /// 200 by 100 pixels cover 2 by 1 units.
    /// </summary>
    private static SKRect AreaOf(Sprite sprite) =>
        Rect.Around(Vector2.Zero, sprite.PixelSize / Sprite.PixelsPerUnit).ToSkia();
}
