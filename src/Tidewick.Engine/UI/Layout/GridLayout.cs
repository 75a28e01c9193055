/*
 * Lays children out in a fixed number of columns, with as many rows as the participating children
 * need.
 */
using Tidewick.Engine.Graphics;

namespace Tidewick.Engine.UI.Layout;

/// <summary>Cells of one size, filled row by row from the top left; each child is centred in its cell.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : LayoutGroup
{
    public Vector2 Spacing { get; set; }

    protected override Vector2 MeasureContent()
    {
        var count = 0;
        foreach (var child in Owner.Children)
            count += TakesPart(child) ? 1 : 0;

        // Integer division rounds the rows up: 7 children in 3 columns give (7 + 2) / 3 = 3.
        var cells = new Vector2(columns, (count + columns - 1) / columns);
        // Every cell counts one spacing, so the last is taken off, which without children could go
        // below zero.
        return Vector2.Max(Vector2.Zero, (cells * (cellSize + Spacing)) - Spacing);
    }

    protected override void Arrange(Rect area)
    {
        var firstCenter = new Vector2(area.Min.X + (cellSize.X / 2), area.Max.Y - (cellSize.Y / 2));
        var index = 0;
        foreach (var child in Owner.Children)
        {
            if (!TakesPart(child))
                continue;

            var (row, column) = Math.DivRem(index++, columns);
            // Y points up, so later rows need a negative step.
            Place(child, firstCenter + (new Vector2(column, -row) * (cellSize + Spacing)) - (child.Size / 2));
        }
    }
}
