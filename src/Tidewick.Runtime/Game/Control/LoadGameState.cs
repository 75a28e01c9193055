/*
 * Loads the menu's backdrop in a routine and then enters GenericSceneLoadedState, which loads the
 * splash scene on top.
 */
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Puts up the menu's backdrop and the splash over it.</summary>
public sealed class LoadGameState : GameState
{
    public override void Enter() => StartRoutine(LoadSplash());

    private IEnumerable<Wait> LoadSplash()
    {
        yield return Wait.NextFrame;
        AudioManager.TransitionToNormalInstantly();
        yield return StartLoading(Scenes.Menu);
        yield return Wait.EndOfFrame;
        // Must be set before the state changes, because entry loads the scene that was set last.
        Owner.GetOrAddComponent<GenericSceneLoadedState>().SwitchSceneToLoad(Scenes.WhoWeAre);
        StateMachine.ChangeState<GenericSceneLoadedState>();
    }
}
