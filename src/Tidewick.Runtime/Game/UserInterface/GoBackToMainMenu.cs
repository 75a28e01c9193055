using Tidewick.Runtime.Game.Control;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>The back button of a screen that only the main menu leads to.</summary>
public sealed class GoBackToMainMenu : Component
{
    public void GoToMainMenu() => GameStateMachine.Current.ChangeState<MainMenuState>();
}
