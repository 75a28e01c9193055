/*
 * Builds a card's icon as up to three image layers under a parent object, added in the order
 * picture, second, badge. Sizes and positions are computed once from the parent's size at the
 * call, so a parent resized later needs another call.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.UI;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Run;

/// <summary>Shows an <see cref="AugmentIcon"/>.</summary>
public static class AugmentIconHelpers
{
    // Shares of the parent's size.
    private const float SecondSize = 0.5f;
    private const float BadgeSize = 0.42f;

    /// <summary>Replaces the parent's children by the augment's icon, which fills the parent's present size.</summary>
    public static void SetupIcon(SceneObject parent, IAugment augment)
    {
        // Without this, a repeated call would pile new layers onto the old ones.
        parent.DestroyAllChildren();
        var icon = augment.GetIcon();
        AddLayer(parent, "Picture", icon.picture, share: 1, corner: Vector2.Zero);
        AddLayer(parent, "Second", icon.second, SecondSize, corner: Vector2.Zero);
        AddLayer(parent, "Badge", icon.badge, BadgeSize, corner: Vector2.UnitX);
    }

    private static void AddLayer(SceneObject parent, string name, Sprite? sprite, float share, Vector2 corner)
    {
        // The second picture and the badge are optional, and a missing one adds no child.
        if (sprite is null)
            return;

        var size = parent.Size * share;
        // On each axis, a corner of 0 puts the layer against Bounds.Min and 1 against the opposite
        // edge. In a parent 100 wide, the badge is 42 wide and its centre lies 21 + 58 = 79 from
        // the minimum, so it ends at 100.
        var centre = parent.Bounds.Min + (size / 2) + ((parent.Size - size) * corner);
        var layer = parent.AddChild(new SceneObject(name) { Size = size, LocalPosition = centre });
        layer.Add(new Image { Sprite = sprite });
    }
}
