using Tidewick.Runtime.Game.Control;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Ends the intro early.</summary>
public sealed class SkipIntroHandle : Component
{
    public void SkipIntro()
    {
        // The scene outlives its state by a frame, and a second skip would load the menu twice.
        if (GameStateMachine.Current is { CurrentState: ShowIntroState } machine)
            machine.ChangeState<UnloadVideoTransitionToMenu>();
    }
}
