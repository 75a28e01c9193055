using SkiaSharp;
using Tidewick.Engine.Graphics;

namespace Tidewick.Engine.UI;

/// <summary>
/// Shows a sprite within its object's bounds: stretched if it has a nine-slice border, else as large as fits. It can
/// show only a share of it, as a bar or a dial.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Stretches even a sprite without a border over the whole bounds.</summary>
    public bool Stretches { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>The share that is shown, kept between 0 and 1.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    protected internal override void Draw(in DrawContext context)
    {
        if (Sprite is null || FillAmount == 0)
            return;

        var bounds = Owner.Bounds;
        if (Sprite.Border is null && !Stretches)
        {
            var room = bounds.Size / Sprite.PixelSize;
            bounds = Rect.Around(bounds.Center, Sprite.PixelSize * Math.Min(room.X, room.Y));
        }

        var target = bounds.ToSkia();
        if (FillAmount < 1)
            ClipToFill(context.Canvas, target);

        if (Sprite.Border is { } border)
            context.Sprites.DrawSliced(context, Sprite, border, target, context.Color);
        else
            context.Sprites.Draw(context, Sprite, target, context.Color);
    }

    internal override GraphicLook LookOf(in DrawContext context) =>
        new(Sprite, null, Owner.Bounds, new Vector4(FillAmount, (int)FillMethod, Stretches ? 1 : 0, Sprite?.RasterVersion ?? 0));

    internal override SKRect? DrawnArea(in DrawContext context) => Owner.Bounds.ToSkia();

    private void ClipToFill(SKCanvas canvas, SKRect target)
    {
        switch (FillMethod)
        {
            case FillMethod.LeftToRight:
                canvas.ClipRect(target with { Right = target.Left + (target.Width * FillAmount) });
                break;
            case FillMethod.RightToLeft:
                canvas.ClipRect(target with { Left = target.Right - (target.Width * FillAmount) });
                break;
            case FillMethod.BottomToTop:
                canvas.ClipRect(target with { Top = target.Bottom - (target.Height * FillAmount) });
                break;
            case FillMethod.Radial:
                ClipToWedge(canvas, target, FillAmount);
                break;
        }
    }

    internal static void ClipToWedge(SKCanvas canvas, SKRect target, float share)
    {
        const float TwelveOClock = -90;
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(target.MidX, target.MidY);
        wedge.ArcTo(SKRect.Inflate(target, target.Width, target.Height), TwelveOClock, 360 * share, false);
        using var path = wedge.Detach();
        canvas.ClipPath(path);
    }
}
