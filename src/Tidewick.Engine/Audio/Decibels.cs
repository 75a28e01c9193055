namespace Tidewick.Engine.Audio;

/// <summary>Converts decibels to a factor on a wave's height.</summary>
public static class Decibels
{
    /// <summary>At this level and below, nothing sounds at all.</summary>
    public const float Silence = -80;

    public static float ToGain(float decibels) => decibels > Silence ? MathF.Pow(10, decibels / 20) : 0;
}
