namespace Tidewick.Runtime.Util.Serialized;

/// <summary>An authored curve: straight lines between points, level before the first and after the last.</summary>
public sealed class Curve
{
    /// <summary>At least one, from left to right.</summary>
    public required Vector2[] points;

    public float Evaluate(float x)
    {
        if (x <= points[0].X)
            return points[0].Y;

        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            if (x < to.X)
                return float.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X));
        }

        return points[^1].Y;
    }
}
