/*
 * Loads the recipe book over stopped time, and on exit gives back interaction and sound and
 * unloads the book.
 */
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Control;

/// <summary>The recipe book lies open over the frozen restaurant.</summary>
public sealed class SushiMenuState : RestaurantState
{
    public override bool IsEphemeral => true;

    protected override float TimeScale => 0;

    public override void Enter() => StartRoutine(Open());

    public override void Exit()
    {
        Restaurant.EnableAllInteraction();
        AudioManager.TransitionToNormalInstantly();
        StartUnloading(Scenes.RecipeBook);
    }

    private static IEnumerable<Wait> Open()
    {
        // Comes before the load, so that the restaurant is already closed to the player while the
        // book is loading.
        Restaurant.DisableAllInteraction();
        yield return StartLoading(Scenes.RecipeBook);
        AudioManager.TransitionToNoSoundEffects();
    }
}
