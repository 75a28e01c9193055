/*
 * Runs the day in a fixed order: the restaurant moves, tutorials and starvation are checked, the
 * clocks advance, and then the landlord, a level-up or a new guest has its turn. A check that
 * changes the state ends the update.
 */
using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Control;

/// <summary>The day itself: guests come and go until the clock runs out.</summary>
public sealed class SpawnCustomersState : ServingState
{
    public override void OnUpdate()
    {
        base.OnUpdate();
        Restaurant.OnUpdate(updatePatience: true);
        if (CheckForTutorials() || CheckForDeadCustomer())
            return;

        AdvanceClocks();
        // The clocks have just advanced, so the frame that ends the day can already call the
        // landlord.
        if (CheckSpawnLandlord()
            || ChangeIf<WaitForPrintingMoneyState>(Restaurant.IsLandlordPresent())
            || CheckForLevelUp())
        {
            return;
        }

        MaybeSpawnCustomer(1);
    }

    public override Presence GetRichPresence() => MostSoldDishPresence(PresenceId.ServeDish);

    private static bool CheckSpawnLandlord() => ChangeIf<SpawnLandlordState>(
        !Restaurant.IsLandlordPresent() && (Restaurant.IsMoneyDishOnBelt() || RunData.IsDayOver()));

    /// <summary>
    /// The first check to answer true cuts off the rest, so the order sets which explanation goes
    /// first.
    /// </summary>
    private bool CheckForTutorials() =>
        CheckForBasicTutorial()
        || CheckForRefillTutorial()
        || CheckForRiceCookerTutorial()
        || CheckForPoopTutorial()
        || CheckForRatingTutorial()
        || CheckForWormTutorial()
        || CheckForFrozenPoopTutorial();
}
