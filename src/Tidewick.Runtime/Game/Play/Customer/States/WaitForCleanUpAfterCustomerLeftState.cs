namespace Tidewick.Runtime.Game.Play.Customer.States;

/// <summary>The guest is gone, but its plates keep the seat taken.</summary>
public sealed class WaitForCleanUpAfterCustomerLeftState : CustomerState
{
    public override void OnUpdate(bool canReducePatience)
    {
        if (Customer.PlateStack.NoMorePlates)
            ClearSeat();
    }

    public override void OnClickPlate() => Customer.CollectPlates();

    public override void ForceCustomerLeave() => ClearSeat();

    public override bool IsPresent() => false;
}
