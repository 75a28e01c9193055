namespace Tidewick.Engine.Audio;

/// <summary>Reads a wave between its samples.</summary>
internal static class Interpolation
{
    /// <summary>The weights of four samples in a row, for a point that lies between the middle two.</summary>
    public static Vector4 CubicWeights(float fraction)
    {
        var (a, b, c, d) = (fraction + 1, fraction, fraction - 1, fraction - 2);
        return new Vector4(-b * c * d / 6, a * c * d / 2, -a * b * d / 2, a * b * c / 6);
    }
}
