using Tidewick.Engine.Timing;

namespace Tidewick.Engine.Graphics.Animation;

/// <summary>
/// Plays one clip at a time: the default one whenever it is enabled, and another when its trigger is set.
/// </summary>
public sealed class Animator : Component
{
    private AnimationClip? _playing;
    private float _elapsed;

    public AnimationClip? DefaultClip { get; init; }

    public Dictionary<string, AnimationClip> Triggers { get; } = [];

    /// <summary>Whether it plays on while the game is paused.</summary>
    public bool UsesRealTime { get; init; }

    public void SetTrigger(string name) => Play(Triggers[name]);

    protected override void OnEnabled() => Play(DefaultClip);

    protected override void OnFrame()
    {
        if (_playing is not { } clip)
            return;

        _elapsed += UsesRealTime ? Time.UnscaledDelta : Time.Delta;
        if (clip.Loops)
            _elapsed %= clip.Duration;
        else if (_elapsed >= clip.Duration)
            _playing = null;
        clip.Pose(Math.Min(1, _elapsed / clip.Duration));
    }

    private void Play(AnimationClip? clip)
    {
        _playing = clip;
        _elapsed = 0;
        clip?.Pose(0);
    }
}
