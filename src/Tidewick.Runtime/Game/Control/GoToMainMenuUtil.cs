namespace Tidewick.Runtime.Game.Control;

/// <summary>Lets a scene that lies over the menu's backdrop move on to the main menu.</summary>
public sealed class GoToMainMenuUtil : Component
{
    public void GoToMainMenu() => GameStateMachine.Current.ChangeState<MainMenuState>();
}
