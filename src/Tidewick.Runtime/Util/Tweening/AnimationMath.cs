namespace Tidewick.Runtime.Util.Tweening;

/// <summary>Motion that repeats.</summary>
public static class AnimationMath
{
    /// <summary>A sine that swings between two values.</summary>
    public static float Oscillate(float min, float max, float time, float speed, float offset) =>
        min + ((max - min) * Math.Clamp((MathF.Sin((time * speed) + offset) + 1) / 2, 0, 1));
}
