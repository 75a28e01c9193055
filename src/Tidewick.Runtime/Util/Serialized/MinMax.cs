namespace Tidewick.Runtime.Util.Serialized;

/// <summary>An authored range of whole numbers.</summary>
public struct MinMax(int min, int max)
{
    public int min = min;
    public int max = max;

    /// <summary>The number at a fraction of the range, which is clamped, rounded down.</summary>
    public readonly int GetLerp(float f) => (int)MathF.Floor(min + (Math.Clamp(f, 0, 1) * ((float)max - min)));

    public readonly float GetFraction(int valueInRange) => ((float)valueInRange - min) / ((float)max - min);
}
