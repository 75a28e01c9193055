namespace Tidewick.Runtime.Game.Play.Customer.States;

/// <summary>Settles up and walks out, fed or not.</summary>
public abstract class CustomerLeavingState : CustomerState
{
    protected void SettleUp()
    {
        TryGrabTakeAway();
        Customer.PayForEatenFood();
        StartRoutine(Customer.Rate());
    }

    protected void LeaveAnimation(Action callback)
    {
        var door = Customer.Restaurant.GetCustomerSpawnPosition();
        Tween.SequentialTween.Create(Customer.body)
            .Do(Customer.DisableAllOrderObjects)
            .Move(Customer.body, door, Customer.GetAdjustedAnimationTime(WalkSeconds), EasingFunctions.EaseInBack)
            .StartTween(callback);
    }

    private void TryGrabTakeAway()
    {
        if (Customer.OrderType != OrderType.Dishes || Customer.Restaurant.ActiveDrinkStation is not { } shelf)
            return;

        var chance = RunData.Inst.Customer.GetTakeAwayChance();
        foreach (var recipe in RunData.Inst.Recipe.GetAllTakeAwayRecipes())
        {
            if (Rng.Value < chance && recipe is JuiceDish && shelf.TakeJuiceForTakeaway(Customer) is { } juice)
                Customer.eatenDishes.Add(new FoodServing(juice));
        }
    }
}
