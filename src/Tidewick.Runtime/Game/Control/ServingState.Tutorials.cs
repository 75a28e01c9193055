using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Control;

// The checks that start the tutorial and the one-time explanations. Each has its flag in the meta save.
public abstract partial class ServingState
{
    private const int LowStock = 3;
    private const float FirstRating = 0.1f;

    /// <summary>Seconds in which the player may notice the poop alone, as it comes out of the portal.</summary>
    private const float PoopDelay = 2;

    private const float FrozenPoopDelay = 0.5f;

    private static SaveGame Save => SaveGameManager.ActiveSave;

    // It waits out the landlord's visit: he could starve, or leave unnoticed, while it holds the player's hands.
    protected static bool CheckForBasicTutorial() => ChangeIf<ExplainCustomersState>(
        !Save.completedBasicTutorial
        && Restaurant.Seats.HasEmptySeat
        && !Restaurant.IsLandlordPresent()
        && !Restaurant.IsMoneyDishOnBelt());

    protected static bool CheckForRefillTutorial()
    {
        if (Save.completedRefillTutorial
            || !Restaurant.Containers.Any(static box => box.canPurchaseIngredients && box.HasLessThan(LowStock)))
        {
            return false;
        }

        Save.completedRefillTutorial = true;
        StateMachine.ChangeState<RefillIngredientsTutorial>();
        return true;
    }

    protected static bool CheckForRiceCookerTutorial()
    {
        if (Save.completedRiceCookerTutorial
            || Restaurant.ContainerOf(Restaurant.RiceCooker.riceCookerStats.product)?.HasLessThan(LowStock) != true)
        {
            return false;
        }

        Save.completedRiceCookerTutorial = true;
        StateMachine.ChangeState<RiceCookerTutorialState>();
        return true;
    }

    protected static bool CheckForRatingTutorial() => ChangeIf<ExplainRestaurantRatingState>(
        !Save.completedRatingTutorial
        && RunData.RestaurantRating >= FirstRating
        && MarkSeen(out Save.completedRatingTutorial));

    protected static bool CheckForWormTutorial() => ChangeIf<ExplainWormsTutorialState>(
        !Save.completedWormTutorial && RunData.Recipe.HasWormRecipe() && MarkSeen(out Save.completedWormTutorial));

    protected static bool CheckForLandlordTutorial() => ChangeIf<ExplainLandlordState>(!Save.completedLandlordTutorial);

    protected bool CheckForPoopTutorial()
    {
        if (Save.completedPoopTutorial || !Restaurant.HasPoopOnServingBelt())
            return false;

        StartRoutine(ExplainLater<ExplainPoopState>(PoopDelay, Restaurant.HasPoopOnServingBelt));
        return MarkSeen(out Save.completedPoopTutorial);
    }

    protected bool CheckForFrozenPoopTutorial()
    {
        if (Save.completedFrozenPoopTutorial || !Restaurant.HasFrozenPoopOnServingBelt())
            return false;

        StartRoutine(ExplainLater<ExplainFrozenPoopState>(FrozenPoopDelay, Restaurant.HasFrozenPoopOnServingBelt));
        return MarkSeen(out Save.completedFrozenPoopTutorial);
    }

    /// <returns>True, so that it can end a check's conditions.</returns>
    private static bool MarkSeen(out bool flag)
    {
        flag = true;
        SaveGameManager.SaveActiveGame();
        return true;
    }

    /// <summary>Lets whatever is on screen by then finish first, and gives up if the day does not go on.</summary>
    private static IEnumerable<Wait> ExplainLater<TState>(float seconds, Func<bool> isStillThere)
        where TState : ExplanationState, new()
    {
        var restaurant = Restaurant;
        yield return Wait.Seconds(seconds);
        while (restaurant.IsAlive && StateMachine.CurrentState is not ServingState)
            yield return Wait.NextFrame;

        ChangeIf<TState>(restaurant.IsAlive && !RunData.IsBossActive() && isStillThere());
    }
}
