/*
 * Passes each button press to the current state machine; quitting also asks for the restaurant
 * scene to be unloaded, without using the result, before the change to the state that loads the
 * main menu.
 */
using Tidewick.Runtime.Game.Control;
using SceneId = Tidewick.Runtime.Game.Control.Scenes;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>What the pause menu's buttons do.</summary>
public sealed class PauseMenuUI : Component
{
    public void Continue() => GameStateMachine.Current.RevertToLastMajorState();

    public void Settings() => GameStateMachine.Current.ChangeState<SettingsState>();

    /// <summary>Pausing has already saved the run.</summary>
    public void Quit()
    {
        var machine = GameStateMachine.Current;
        _ = machine.SceneLoader.UnloadScene(SceneId.Restaurant);
        machine.ChangeState<LoadMainMenuState>();
    }
}
