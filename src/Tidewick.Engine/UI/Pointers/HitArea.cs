using Tidewick.Engine.Graphics;

namespace Tidewick.Engine.UI.Pointers;

/// <summary>
/// Lets the pointer hit its object's bounds, and keeps it from whatever lies below. The events go to the nearest
/// object, from this one upwards, that has a handler for them.
/// </summary>
public class HitArea : Component
{
    /// <summary>World units. Keeps a point that was moved into a rectangle clear of its edge.</summary>
    private const float Inset = 0.01f;

    /// <summary>Whether another area, such as an overlay's backdrop, lies on top of this one's middle.</summary>
    public bool IsCovered
    {
        get
        {
            var point = MoveInto(Camera.Main.View, UnmaskedCenter);
            var order = Owner.TotalSortingOrder;
            var ownTree = Owner.Parent?.FindAbove<Mask>()?.Owner ?? Owner;
            var isLater = false;
            foreach (var other in Scene.FindAll<HitArea>())
            {
                isLater |= other == this;
                var lead = other.Owner.TotalSortingOrder - order;
                if ((lead > 0 || (lead == 0 && isLater)) && other.Contains(point) && !other.IsWithin(ownTree))
                    return true;
            }

            return false;
        }
    }

    /// <summary>Active, and under no disabled canvas.</summary>
    public bool IsShown
    {
        get
        {
            for (var above = Owner; above is not null; above = above.Parent)
            {
                if (above.Get<Canvas>() is { Enabled: false })
                    return false;
            }

            return IsActive;
        }
    }

    /// <summary>The middle in the world or, for an area scrolled out of sight, where it would come in.</summary>
    internal Vector2 UnmaskedCenter
    {
        get
        {
            var point = Owner.WorldBounds.Center;
            for (var above = Owner.Parent; above is not null; above = above.Parent)
            {
                if (above.Get<Mask>() is { Enabled: true })
                    point = MoveInto(above.WorldBounds, point);
            }

            return point;
        }
    }

    public bool Contains(Vector2 worldPoint)
    {
        if (Owner.Size == Vector2.Zero || Owner.ToLocal(worldPoint) is not { } local || !Owner.Bounds.Contains(local))
            return false;

        for (var above = Owner.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Mask>() is { Enabled: true } && !above.WorldBounds.Contains(worldPoint))
                return false;
        }

        return IsShown;
    }

    /// <summary>Whether this area is on the object or below it.</summary>
    public bool IsWithin(SceneObject tree)
    {
        for (var above = Owner; above is not null; above = above.Parent)
        {
            if (above == tree)
                return true;
        }

        return false;
    }

    private static Vector2 MoveInto(Rect area, Vector2 point) =>
        Vector2.Min(Vector2.Max(point, area.Min + new Vector2(Inset)), area.Max - new Vector2(Inset));
}
