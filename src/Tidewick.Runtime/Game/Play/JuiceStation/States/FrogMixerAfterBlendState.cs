/*
 * Turns a finished blend into juice: entering starts a routine that makes the batches one by one,
 * while the frame update counts down to the idle state, and a tap handled by the base class can
 * start the next blend sooner.
 */
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play.JuiceStation.States;

/// <summary>The blender pours its batches, and rests a moment before it would start by itself again.</summary>
public sealed class FrogMixerAfterBlendState : FrogMixerReadyState
{
    private const float JuiceCooldown = 1;
    private const float SecondsBetweenBatches = 0.2f;

    private float _t;

    public override void Enter()
    {
        _t = 0;
        Mixer.PlaySuccessSound();
        StartRoutine(Produce());
        Mixer.ShowEmpty();
    }

    public override void OnUpdate()
    {
        if (_t < JuiceCooldown)
            _t += Time.Delta;
        else
            stateMachine!.ChangeState<FrogMixerIdleState>();
    }

    private IEnumerable<Wait> Produce()
    {
        var batches = RunData.Inst.Restaurant.GetJuiceProductionCount();
        for (var i = 0; i < batches; i++)
        {
            Mixer.CreateJuice();
            // The wait follows each juice, so none comes before the first.
            yield return Wait.Seconds(SecondsBetweenBatches);
        }
    }
}
