using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Control;

/// <summary>
/// What winning and losing share: the run goes into the meta save, and the restaurant makes way for an end screen.
/// </summary>
public abstract class RunEndState : RestaurantState
{
    // A run that has been counted must not be saved for another ending.
    protected override bool CanSaveRun => false;

    protected static void RecordRun()
    {
        UpdateMaxStats();
        UpdateLifeTimeStats();

        // The run moves from its slot into the meta save at once. Left in its slot until the end screen, a run
        // quit on the way there could be continued and counted again; kept from the file until the next meta
        // save, its statistics would be lost when the game is closed first.
        SaveGameManager.SaveActiveGame();
        StateMachine.DeleteActiveRunSlot();
        AudioManager.TransitionToNoMusic(0);
    }

    protected static IEnumerable<Wait> ShowEndScreen(Scenes screen)
    {
        yield return StartUnloading(Scenes.Restaurant);
        yield return StartLoading(screen);
        yield return Wait.EndOfFrame;
        StateMachine.ChangeState<GameDoneState>();
    }
}
