namespace Tidewick.Engine.UI;

/// <summary>Covers its object's bounds with its colour, as the dimming behind an overlay does.</summary>
public sealed class Wash : Graphic
{
    protected internal override void Draw(in DrawContext context) =>
        context.Sprites.Fill(context, Owner.Bounds.ToSkia(), context.Color);
}
