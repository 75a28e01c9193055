using SkiaSharp;

namespace Tidewick.Engine.Graphics;

/// <summary>An upright rectangle, y up, from its bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + (Size / 2);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>The smallest upright rectangle that holds this one after the transform.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        var across = Vector2.Abs(Vector2.TransformNormal(Size with { Y = 0 }, matrix));
        var up = Vector2.Abs(Vector2.TransformNormal(Size with { X = 0 }, matrix));
        return Around(Vector2.Transform(Center, matrix), across + up);
    }

    /// <summary>The same rectangle on a canvas, where y points down.</summary>
    internal SKRect ToSkia() => new(Min.X, -Max.Y, Max.X, -Min.Y);
}
