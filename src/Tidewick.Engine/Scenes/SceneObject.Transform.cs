using Tidewick.Engine.Graphics;

namespace Tidewick.Engine.Scenes;

public sealed partial class SceneObject
{
    public Vector2 LocalPosition { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set; }

    /// <summary>The rectangle that images, labels, masks, hit areas and layouts fill, in local units.</summary>
    public Vector2 Size { get; set; }

    /// <summary>
    /// Where the origin lies within <see cref="Bounds"/>: (0, 0) is the bottom left, (1, 1) the top right.
    /// </summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>
    /// Added to the parents' orders. Higher is drawn later and pressed first; a tie goes by hierarchy order.
    /// </summary>
    public int SortingOrder { get; set; }

    public Rect Bounds => new(-Size * Pivot, Size);

    /// <summary>In world units, y up. It cannot be set while a parent is scaled to nothing.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set
        {
            if (Parent is null)
                LocalPosition = value;
            else if (Parent.ToLocal(value) is { } local)
                LocalPosition = local;
        }
    }

    public Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale);
            if (LocalRotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    /// <summary>The smallest upright rectangle in the world that holds <see cref="Bounds"/>.</summary>
    public Rect WorldBounds => Bounds.Transform(LocalToWorld);

    public int TotalSortingOrder => SortingOrder + (Parent?.TotalSortingOrder ?? 0);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <returns>None while the object is scaled to nothing.</returns>
    public Vector2? ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : null;
}
