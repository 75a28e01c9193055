namespace Tidewick.Runtime.Game.Play.Dishes.States;

/// <summary>Rides to the end of the production belt, whatever the lever says.</summary>
public sealed class DishOnProductionBeltState : DishState
{
    public override void OnUpdate()
    {
        Dish.UpdatePosition(1);
        if (Dish.HasReachedEndOfBelt())
            stateMachine!.ChangeState<TransferDishToServingBeltState>();
    }

    public override bool IsClickable() => true;
}
