using SkiaSharp;
using Tidewick.Engine.Graphics;

namespace Tidewick.Engine.UI;

/// <summary>Covers its object's bounds with its colour, as the dimming behind an overlay does.</summary>
public sealed class Wash : Graphic
{
    /// <summary>An object whose bounds are left clear while it is active.</summary>
    public SceneObject? Hole { get; init; }

    /// <summary>Of the hole's corners, in the wash's own units.</summary>
    public float HoleRadius { get; init; }

    internal static void ClipOut(SKCanvas canvas, SKRect area, float radius)
    {
        using var hole = new SKRoundRect(area, radius);
        canvas.ClipRoundRect(hole, SKClipOperation.Difference);
    }

    /// <summary>A hole follows its object, which may move without the wash knowing.</summary>
    internal override bool CanBeStill => Hole is null;

    internal override GraphicLook LookOf(in DrawContext context) => new(null, null, Owner.Bounds, default);

    internal override SKRect? DrawnArea(in DrawContext context) => Owner.Bounds.ToSkia();

    protected internal override void Draw(in DrawContext context)
    {
        context.Canvas.Save();
        if (Hole is { IsActive: true } && Matrix3x2.Invert(Owner.LocalToWorld, out var toLocal))
            ClipOut(context.Canvas, Hole.WorldBounds.Transform(toLocal).ToSkia(), HoleRadius);

        context.Sprites.Fill(context, Owner.Bounds.ToSkia(), context.Color);
        context.Canvas.Restore();
    }
}
