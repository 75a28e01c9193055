namespace Tidewick.Runtime.Game.Play.Dishes.States;

/// <summary>Stands before a guest until it is eaten. No belt updates it any more.</summary>
public sealed class DishAtCustomerState : DishState
{
    public override void Enter() => Dish.DisablePrice();
}
