using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Control;

/// <summary>The landlord waits for the rent, and starves if it does not come.</summary>
public sealed class WaitForPrintingMoneyState : ServingState
{
    /// <summary>The landlord's patience below which the piggy bank pays by itself.</summary>
    private const float LastMoment = 0.1f;

    /// <summary>Guests come twice as often while the rent has yet to be earned.</summary>
    private const float HurriedTickRate = 0.5f;

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (CheckForTutorials() || CheckForDeadCustomer())
            return;

        // A landlord who was saved in the middle of his meal comes back fed, and must not be paid again.
        if (ChangeIf<WaitForLandlordToEatState>(Restaurant.GetLandlord()?.CustomerOrder.HasOpenItems() == false))
            return;

        if (Restaurant.GetLandlord()?.GetPatience() < LastMoment && !Restaurant.IsMoneyDishOnBelt())
            Restaurant.PiggyBank.TryPrintBillForLowHealth();

        AdvanceClocks();
        Restaurant.OnUpdate(updatePatience: true);
        if (CheckForLevelUp())
            return;

        if (!RunData.IsBossActive())
            MaybeSpawnCustomer(RunData.CanPayRent() ? 1 : HurriedTickRate);

        ChangeIf<WaitForLandlordToEatState>(
            Restaurant.PiggyBank.IsPressed || Restaurant.IsMoneyDishOnBelt() || !Restaurant.IsLandlordPresent());
    }

    public override PiggyCommand GetPiggyCommand() => ShowPiggyUnlessPaid();

    private bool CheckForTutorials() =>
        CheckForLandlordTutorial() || CheckForPoopTutorial() || CheckForWormTutorial() || CheckForFrozenPoopTutorial();
}
