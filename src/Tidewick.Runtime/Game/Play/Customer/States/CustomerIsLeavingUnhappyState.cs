using Tidewick.Runtime.Game.Play.Customer.Configuration;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play.Customer.States;

/// <summary>Storms off with the plates, and costs the restaurant rating unless it only came to trade.</summary>
public sealed class CustomerIsLeavingUnhappyState : CustomerLeavingState
{
    public override void Enter()
    {
        Customer.SetHasTurnedAngry();
        HurtAnimation();
        SettleUp();
        if (Customer.OrderType == OrderType.Dishes)
            RunData.Inst.DecreaseRestaurantRating();
        Statistics[RunStatType.CustomersLeftUnhappyCount].Increment();
        LeaveAnimation(ClearSeat);
    }
}
