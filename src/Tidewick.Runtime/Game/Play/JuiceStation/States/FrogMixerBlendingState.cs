/*
 * Runs one blend: entering counts it and resets clock and ring, each frame shakes the mixer and
 * fills the ring, and when the time is up the pouring state takes over.
 */
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play.JuiceStation.States;

/// <summary>The blender runs.</summary>
public sealed class FrogMixerBlendingState : FrogMixerState
{
    private float _t;

    public override void Enter()
    {
        RunData.Inst.RunStatistics[RunStatType.MixCount].Increment();
        _t = 0;
        Mixer.StartBlendingSound();
        Mixer.ShowBlending();
        Mixer.progressCircle.SetProgress(0);
    }

    public override void Exit()
    {
        Mixer.StopBlendingSound();
        Mixer.StandStill();
    }

    public override void OnUpdate()
    {
        var run = RunData.Inst;
        var duration = run.Restaurant.GetFrogMixerTime(run.BaseValues.frogMixerBlendingTime);
        // Tested before the division below, so a duration of zero ends the blend at once instead
        // of dividing by zero.
        if (_t >= duration)
        {
            stateMachine!.ChangeState<FrogMixerAfterBlendState>();
            return;
        }

        Mixer.Shake(_t);
        _t += Time.Delta;
        Mixer.progressCircle.SetProgress(_t / duration);
    }

    public override bool IsRunning() => true;
}
