/*
 * Unloads the two menu scenes one after the other, with a frame's wait before and after, and only
 * then enters ShowIntroState, which loads the intro.
 */
using Tidewick.Engine.Timing;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Clears the menu away to show the intro again.</summary>
public sealed class UnloadMainMenuToLoadIntro : GameState
{
    public override void Enter() => StartRoutine(Unload());

    private static IEnumerable<Wait> Unload()
    {
        yield return Wait.NextFrame;
        yield return StartUnloading(Scenes.Menu);
        yield return StartUnloading(Scenes.MainMenu);
        yield return Wait.NextFrame;
        StateMachine.ChangeState<ShowIntroState>();
    }
}
