using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.Customer;
using Tidewick.Runtime.Game.Play.Customer.Configuration;
using static Tidewick.Runtime.Game.Control.TutorialInterface;
using Guest = Tidewick.Runtime.Game.Play.Customer.Customer;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Welcomes the player, and introduces the first guest.</summary>
public sealed class ExplainCustomersState : FirstDayState
{
    public override void Enter()
    {
        Restaurant.DisableAllInteraction();
        Say("Tutorial_1", Restaurant.Owner, Pointer.Bottom, IntroduceGuest);
    }

    /// <summary>Brings in a guest who wants nothing but the dish that is about to be taught.</summary>
    private static Guest? InviteGuest()
    {
        var guest = Restaurant.ForceSpawnCustomerInSecondSeat()?.Customer;
        if (FindDishToTeach() is { } dish)
            guest?.CustomerOrder.SetOrder([new OrderEntry(dish, false, FulfilmentType.NotYet, 0)]);

        return guest;
    }

    private void IntroduceGuest()
    {
        if ((FirstDiner ?? InviteGuest()) is { } guest)
            Say("Tutorial_2", guest.tutorialAnchor, Pointer.Top, GoTo<ExplainRecipeBookState>);
        else
            GoTo<ExplainRecipeBookState>();
    }
}
