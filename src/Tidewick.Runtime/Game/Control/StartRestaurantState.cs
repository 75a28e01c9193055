using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Swaps the menus for the restaurant and sets it up from the run's record.</summary>
public sealed class StartRestaurantState : RestaurantState
{
    // Until it is restored, the restaurant would be saved empty.
    protected override bool CanSaveRun => false;

    public override void Enter() => StartRoutine(LoadRestaurant());

    private static IEnumerable<Wait> LoadRestaurant()
    {
        // Playing again comes straight from the end of a run, which faded the music out: this run would be silent.
        AudioManager.TransitionToNormal();
        yield return StartUnloading(Scenes.Menu);
        yield return Wait.For(
            new WaitForTask(StateMachine.SceneLoader.LoadScene(Scenes.Restaurant, setActive: true)).Wait());
        yield return StartUnloading(Scenes.ChooseSaveGame);
        Restaurant.SetInitialState(RunData.InitialState.restaurantSaveState);
        StateMachine.ChangeState<GameStateSelectionState>();
    }
}
