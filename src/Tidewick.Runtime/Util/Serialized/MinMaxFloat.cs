namespace Tidewick.Runtime.Util.Serialized;

/// <summary>An authored range.</summary>
public struct MinMaxFloat(float min, float max)
{
    public float min = min;
    public float max = max;

    /// <summary>The number at a fraction of the range, which is clamped.</summary>
    public readonly float GetLerp(float f) => min + (Math.Clamp(f, 0, 1) * (max - min));
}
