namespace Tidewick.Engine.Audio.Synthesis;

/// <summary>A frequency that moves through evenly spaced values, by equal musical steps.</summary>
internal static class Contour
{
    public static bool IsValid(float[] values) => values.Length > 0 && values.All(value => value > 0);

    public static float At(float[] values, float progress)
    {
        var position = progress * (values.Length - 1);
        var index = (int)position;
        return index >= values.Length - 1
            ? values[^1]
            : values[index] * MathF.Pow(values[index + 1] / values[index], position - index);
    }
}
