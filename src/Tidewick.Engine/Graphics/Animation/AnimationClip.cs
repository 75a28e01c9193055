namespace Tidewick.Engine.Graphics.Animation;

/// <summary>A motion of a fixed length.</summary>
/// <param name="Duration">Seconds.</param>
/// <param name="Pose">Sets everything that moves, for a share of the duration from 0 to 1.</param>
public sealed record AnimationClip(float Duration, Action<float> Pose, bool Loops = false)
{
    /// <summary>Shows the pictures one after another. One that does not loop ends on no picture.</summary>
    public static AnimationClip Flipbook(
        SpriteRenderer target,
        IReadOnlyList<Sprite> frames,
        float framesPerSecond,
        bool loops) =>
        new(
            frames.Count / framesPerSecond,
            share => target.Sprite = share < 1 ? frames[(int)(share * frames.Count)] : null,
            loops);
}
