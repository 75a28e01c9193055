using Tidewick.Engine.Graphics;

namespace Tidewick.Engine.UI.Layout;

/// <summary>
/// Holds its object at a point of its parent's bounds, or stretches it over them, as the parent's size changes.
/// </summary>
public sealed class Pin : Component, ILayout
{
    /// <summary>The point of the parent: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f);

    /// <summary>From that point to the object's origin.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>When set, the object fills its parent but for this margin, which may be negative.</summary>
    public Insets? Margin { get; set; }

    void ILayout.Arrange()
    {
        if (Owner.Parent is not { } parent)
            return;

        if (Margin is { } margin)
        {
            var area = margin.Shrink(parent.Bounds);
            Owner.Size = area.Size;
            Owner.LocalPosition = area.Min + (area.Size * Owner.Pivot) + Offset;
        }
        else
        {
            Owner.LocalPosition = parent.Bounds.Min + (parent.Size * Anchor) + Offset;
        }
    }
}
