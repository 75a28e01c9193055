namespace Tidewick.Runtime.Game.Control;

/// <summary>Lets a button load the menu's backdrop and go to the main menu.</summary>
public sealed class LoadMainMenuHook : Component
{
    public void LoadMainMenu() => GameStateMachine.Current.ChangeState<LoadMainMenuState>();
}
