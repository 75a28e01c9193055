/*
 * Lines children up along one axis by adding their sizes, and aligns each on its own across the
 * other.
 */
using Tidewick.Engine.Graphics;

namespace Tidewick.Engine.UI.Layout;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    public float Spacing { get; set; }

    protected override Vector2 MeasureContent()
    {
        // An axis is its vector index, so 1 minus it is the other one.
        var (along, across) = ((int)axis, 1 - (int)axis);
        var size = Vector2.Zero;
        var gap = 0f;
        foreach (var child in Owner.Children)
        {
            if (!TakesPart(child))
                continue;

            size[along] += gap + child.Size[along];
            size[across] = Math.Max(size[across], child.Size[across]);
            // Set only after the first participating child, so that sizes 2 and 3 with spacing 1
            // make 6, not 7.
            gap = Spacing;
        }

        return size;
    }

    protected override void Arrange(Rect area)
    {
        var used = 0f;
        foreach (var child in Owner.Children)
        {
            if (!TakesPart(child))
                continue;

            var aligned = area.Min + ((area.Size - child.Size) * Alignment);
            // Alignment holds only across the stack; along it, the running total replaces the
            // aligned coordinate.
            Place(child, axis == Axis.Horizontal
                ? aligned with { X = area.Min.X + used }
                : aligned with { Y = area.Max.Y - used - child.Size.Y });
            used += child.Size[(int)axis] + Spacing;
        }
    }
}
