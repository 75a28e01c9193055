using Tidewick.Runtime.Game.Play;
using static Tidewick.Runtime.Game.Control.TutorialInterface;
using Guest = Tidewick.Runtime.Game.Play.Customer.Customer;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Shows a guest eating and paying, and has the player clear the plate.</summary>
public sealed class ExplainCleanUpDishState : FirstDayState
{
    /// <summary>The guest whose meal has to end before there is a plate to point at.</summary>
    private Guest? _toExplainOn;

    public override void Enter()
    {
        _toExplainOn = null;
        Restaurant.DisableAllInteraction();
        if (Restaurant.Customers.FirstOrDefault(guest => guest.PlateStack.CurrentlyEating) is { } guest)
            Say("Tutorial_8", guest.tutorialAnchor, Pointer.Top, () => _toExplainOn = guest);
        else
            GoTo<EncouragementState>();
    }

    public override void Exit()
    {
        base.Exit();
        Restaurant.EnableAllInteraction();
    }

    protected override void UpdateRestaurant()
    {
        Restaurant.Seats.OnUpdate();
        Restaurant.OnUpdateCustomers(canReducePatience: false);
        if (_toExplainOn is { } guest && !(guest.IsAlive && guest.PlateStack.CurrentlyEating))
            AskToClear(guest);
    }

    // It is the plate that is waited for: a guest who has ordered more stays seated.
    private void AskToClear(Guest guest)
    {
        _toExplainOn = null;
        AllowClearingPoop();
        Ask(
            "Tutorial_8_1",
            guest.platesTutorialAnchor,
            Pointer.Top,
            until: () => !guest.IsAlive || guest.PlateStack.NoMorePlates,
            then: GoTo<EncouragementState>);
    }
}
