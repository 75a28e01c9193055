using Tidewick.Engine.Timing;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Play;

/// <summary>
/// Answers a press that the kitchen turns down: its object shakes from side to side for a moment, and a soft sound
/// plays. It moves the object by an offset of its own, so that it can sit on something that is placed or tweened.
/// </summary>
public sealed class Refusal : Component
{
    private const float Seconds = 0.28f;
    private const float Swings = 3;

    /// <summary>A press this soon after the last one shakes again, but is not heard again.</summary>
    private const float QuietSeconds = 0.08f;

    public required SoundEffectSelection sound;

    /// <summary>How far it swings either way at first, in its parent's units.</summary>
    public required float reach;

    private float _age = Seconds;
    private float _applied;

    public bool IsShaking => _age < Seconds;

    public void Refuse()
    {
        if (Time.Scale == 0 || !Owner.IsActive)
            return;
        if (!IsShaking || _age >= QuietSeconds)
            sound.Play();
        _age = 0;
        Move(0);
    }

    protected override void OnFrame()
    {
        if (!IsShaking)
            return;
        _age = Math.Min(Seconds, _age + Time.UnscaledDelta);
        var share = _age / Seconds;
        Move(reach * (1 - share) * MathF.Sin(share * Swings * MathF.Tau));
    }

    protected override void OnDisabled()
    {
        _age = Seconds;
        Move(0);
    }

    private void Move(float offset)
    {
        Owner.LocalPosition += new Vector2(offset - _applied, 0);
        _applied = offset;
    }
}
