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
        var half = Sprite.PixelSize / Sprite.PixelsPerUnit / 2;
        context.Sprites.Draw(context, Sprite, new SKRect(-half.X, -half.Y, half.X, half.Y), context.Color, Look);
    }
}
