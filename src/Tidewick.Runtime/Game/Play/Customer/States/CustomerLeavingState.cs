/*
 * Holds the steps that both ways of leaving share. Subclasses call SettleUp first and then
 * LeaveAnimation, whose callback runs when the walk is over and decides what becomes of the seat.
 */
using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Game.Play.Customer.Configuration;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Scriptables;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.Play.Customer.States;

/// <summary>Settles up and walks out, fed or not.</summary>
public abstract class CustomerLeavingState : CustomerState
{
    protected void SettleUp()
    {
        // Juices taken along are added to eatenDishes, so this has to come before the payment.
        TryGrabTakeAway();
        Customer.PayForEatenFood();
        IncreaseRating();
    }

    protected void LeaveAnimation(Action callback)
    {
        var door = Customer.Restaurant.GetCustomerSpawnPosition();
        var seconds = Customer.GetAdjustedAnimationTime(WalkSeconds);
        Tween.SequentialTween.Create(Customer.CustomerBody)
            .Do(Customer.DisableAllOrderObjects)
            .Move(Customer.CustomerBody, door, seconds, EasingFunctions.EaseInBack)
            .StartTween(callback);
    }

    private void IncreaseRating() => StartRoutine(Customer.Rate());

    private void TryGrabTakeAway()
    {
        if (Customer.OrderType != OrderType.Dishes || Customer.Drinks is not { } shelf)
            return;

        var chance = RunData.Inst.Customer.GetTakeAwayChance();
        foreach (var recipe in RunData.Inst.Recipe.GetAllTakeAwayRecipes())
        {
            // Each recipe gets its own roll, so one guest can leave with several juices. The roll
            // comes before TakeJuiceForTakeaway, so a failed one takes nothing from the shelf.
            if (Rng.Value < chance && recipe is JuiceDish && shelf.TakeJuiceForTakeaway(Customer) is { } juice)
                Customer.eatenDishes.Add(new FoodServing(juice));
        }
    }
}
