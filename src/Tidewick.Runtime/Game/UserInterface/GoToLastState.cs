using Tidewick.Runtime.Game.Control;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>The back button of an overlay.</summary>
public sealed class GoToLastState : Component
{
    public void GotLastState() => GameStateMachine.Current.RevertToLastState();
}
