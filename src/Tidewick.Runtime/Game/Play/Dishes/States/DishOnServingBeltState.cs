using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play.Dishes.States;

/// <summary>Rides past the guests, and cools down on the way.</summary>
public sealed class DishOnServingBeltState : DishState
{
    public override void OnUpdate()
    {
        Dish.UpdatePosition(Dish.Belt.Direction);
        Dish.ReduceHeat();

        if (!Dish.Serving.Dish.IsFrozen() && Dish.CheckIfFullyCooledOff())
            Dish.TransformToFrozenPoop();
        else if (Dish.HasReachedEndOfBelt())
            LeaveBelt();
    }

    public override void OnGrabbed() => stateMachine!.ChangeState<DishAtCustomerState>();

    public override bool IsClickable() => true;

    private void LeaveBelt()
    {
        // The rent can pass a landlord who is still walking back in after a reload, and must come round again.
        if (RunData.Inst.Restaurant.GetAreHellPortalsEnabled() && !Dish.IsMoney())
            stateMachine!.ChangeState<DishGettingSacrificedState>();
        else
            stateMachine!.ChangeState<TransferDishToServingBeltState>();
    }
}
