/*
 * Holds a level between 0 and 1 that pulses raise, time lowers and a cut turns into portions for
 * the mixer. Two light states take turns: in Loose the level sinks each frame and a pulse may
 * start; in WaitForGrow a tween raises it, the picture only follows, and further pulses do nothing
 * until the tween ends and brings Loose back. A cut works in either state. OnEnabled sets the
 * first state, which OnUpdate and GrowWorm rely on.
 */
using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.Timing;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.LightStateMachine;
using Tidewick.Runtime.Util.Serialized;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.Play.JuiceStation.WormPot;

/// <summary>Rise from the pot in pulses and sink back by themselves. A tap cuts what shows into the blender.</summary>
public sealed class Worms : Component, IPointerDownHandler
{
    private const int PortionsWhenFull = 3;
    private const float GrowSeconds = 0.2f;
    private const float RockSeconds = 1;
    private static readonly MinMaxFloat RockDegrees = new(0.5f, 3);

    /// <summary>The picture that rises with the level.</summary>
    public required SceneObject worms;

    public required SceneObject minPosWorms;
    public required SceneObject maxPosWorms;
    public required float growPerPulse;
    public required float loosePerSecond;
    public required InputAction inputActionReference;
    public required SceneObject tutorialAnchor;
    public required SoundEffectSelection growSound;
    public required SoundEffectSelection cutSound;

    /// <summary>Answers a cut that the blender does not take.</summary>
    public required Refusal refusal;

    private readonly SlimStateMachine<WormState> _stateMachine = new();

    /// <summary>The level, from 0 to 1.</summary>
    public float WormGrowth { get; private set; }

    private WormState Loose => new(Sink, Pulse);

    private WormState WaitForGrow => new(PlacePicture, static () => { });

    public void OnUpdate()
    {
        if (inputActionReference.WasPressedThisFrame)
            Cut();
        _stateMachine.CurrentState!.OnUpdate();
    }

    public void OnPointerDown(PointerEvent pointer) => Cut();

    public void GrowWorm() => _stateMachine.CurrentState!.OnGrow();

    protected override void OnEnabled()
    {
        _stateMachine.ChangeState(Loose);
        Rock(side: 1);
    }

    private void Sink()
    {
        WormGrowth = Math.Clamp(WormGrowth - (loosePerSecond * Time.Delta), 0, 1);
        PlacePicture();
    }

    private void Pulse()
    {
        _stateMachine.ChangeState(WaitForGrow);
        growSound.Play();

        // Each step adds only its own share, so that worms cut in the middle of a pulse do not spring back.
        var grown = 0f;
        // The sum is clamped before the level is taken off again, so the tween aims only at what
        // is still missing: at 0.9 with 0.25 per pulse it adds 0.1.
        var growth = Math.Clamp(WormGrowth + growPerPulse, 0, 1) - WormGrowth;
        Tween.SequentialTween.Create(worms)
            .GenericTween(() => grown, GrowTo, float.Lerp, growth, GrowSeconds, EasingFunctions.EaseInOutCirc)
            .StartTween(() => _stateMachine.ChangeState(Loose));

        void GrowTo(float share)
        {
            WormGrowth = Math.Clamp(WormGrowth + share - grown, 0, 1);
            grown = share;
        }
    }

    private void Cut()
    {
        // A level of 0.5 gives 1.5, which rounds to the even 2; a level of 0.16 gives 0.48 and so
        // no portion.
        var portions = (int)MathF.Round(WormGrowth * PortionsWhenFull, MidpointRounding.ToEven);
        if (!Owner.RequireAbove<Mixer>().OnFill(portions))
        {
            // The level stays as it was, so a refused cut costs no growth.
            refusal.Refuse();
            return;
        }

        WormGrowth = 0;
        cutSound.Play();
    }

    private void PlacePicture() =>
        worms.Position = Vector2.Lerp(minPosWorms.Position, maxPosWorms.Position, WormGrowth);

    /// <summary>
    /// Each swing starts the next one to the other side when it ends. The angle is fixed as a swing
    /// starts, so growth shows only from the following swing.
    /// </summary>
    private void Rock(int side) => Tween.SequentialTween.Create(Owner)
        .Rotate(Owner, side * RockDegrees.GetLerp(WormGrowth), RockSeconds, EasingFunctions.EaseInOutCubic)
        .StartTween(() => Rock(-side));
}
