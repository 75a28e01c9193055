using Tidewick.Runtime.Game.Control;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Lets a button of the main menu show the intro again.</summary>
public sealed class UnloadMainMenuToLoadIntroHook : Component
{
    public void Hook() => GameStateMachine.Current.ChangeState<UnloadMainMenuToLoadIntro>();
}
