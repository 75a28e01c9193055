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
        SaveGameManager.SaveActiveGame();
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
