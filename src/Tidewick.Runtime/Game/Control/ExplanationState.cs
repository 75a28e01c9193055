using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Progress;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Explains one thing the first time it is met, and then hands back to the interrupted phase.</summary>
public abstract class ExplanationState : TutorialState
{
    public sealed override void Enter()
    {
        Restaurant.DisableAllInteraction();
        Explain();
    }

    public override void Exit()
    {
        base.Exit();
        Restaurant.EnableAllInteraction();
        SaveGameManager.SaveActiveGame();
    }

    protected static void Finish() => StateMachine.RevertToLastMajorState();

    protected abstract void Explain();
}
