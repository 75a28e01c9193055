/*
 * Shows the pause scene and its sound mix, and writes the run to its slot on entry; pressing pause
 * again returns to the last major state.
 */
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Control;

/// <summary>The pause menu. Every visit saves the run.</summary>
public sealed class PauseMenuState : ScreenState
{
    public override bool AllowPause => true;

    protected override Scenes ShownScene => Scenes.Pause;

    public override void Enter()
    {
        base.Enter();
        AudioManager.TransitionToPause();
        // Without a restaurant there is no run to capture, and nothing is written.
        if (StateMachine.CaptureRun() is { } run)
            StateMachine.SaveRun(run);
    }

    public override void Exit()
    {
        base.Exit();
        AudioManager.TransitionToNormal();
    }

    public override void OnPressPause() => StateMachine.RevertToLastMajorState();
}
