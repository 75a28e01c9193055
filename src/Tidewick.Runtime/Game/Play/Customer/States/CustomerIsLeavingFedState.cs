/*
 * Settles the bill and counts the guest as served before the walk starts; after it, the seat is
 * cleared at once if no plates remain, or else held by WaitForCleanUpAfterCustomerLeftState.
 */
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play.Customer.States;

/// <summary>Leaves content, and leaves the plates to the player.</summary>
public sealed class CustomerIsLeavingFedState : CustomerLeavingState
{
    public override void Enter()
    {
        Customer.SetIdleSprite(false);
        SettleUp();
        Statistics[RunStatType.CustomerServedCount].Increment();
        LeaveAnimation(OnGone);
    }

    public override void OnClickPlate() => Customer.CollectPlates();

    private void OnGone()
    {
        if (Customer.PlateStack.NoMorePlates)
            ClearSeat();
        else
            ChangeTo<WaitForCleanUpAfterCustomerLeftState>();
    }
}
