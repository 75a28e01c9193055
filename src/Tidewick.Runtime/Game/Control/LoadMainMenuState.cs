/*
 * Starts loading the menu's backdrop and enters MainMenuState one frame later, from a routine that
 * Enter starts.
 */
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Brings the menu's backdrop back after a run.</summary>
public sealed class LoadMainMenuState : GameState
{
    public override void Enter() => StartRoutine(LoadMenu());

    private static IEnumerable<Wait> LoadMenu()
    {
        AudioManager.TransitionToNormalInstantly();
        yield return StartLoading(Scenes.Menu);
        StateMachine.ChangeState<MainMenuState>();
    }
}
