/*
 * Each frame a waiting guest first tries to take a dish or a juice, and only when that fails does
 * it check whether to leave or lose patience. Dishes from the belt and servings given directly
 * both go through EatDish into CustomerEatState. Subclasses add the face and the change of mood,
 * and call the base OnUpdate for the rest.
 */
using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Game.Play.Customer.Configuration;
using Tidewick.Runtime.Game.Play.Dishes;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Play.Customer.States;

/// <summary>Watches the belt and loses patience.</summary>
public abstract class CustomerIdleState : CustomerState
{
    public override void Exit() => Customer.CustomerBody.LocalScale = Vector2.One;

    public override void OnUpdate(bool canReducePatience)
    {
        Wobble(Customer.Intensity);
        if (Customer.IsLandlord)
            AskForEveryMoneyDish();

        // Returning here keeps the checks below from replacing the eating state just entered, or
        // from taking patience in the same frame.
        if (CheckFoodPickup() || TryTakeJuice())
            return;

        if (Customer.OrderType == OrderType.Dishes && !Customer.CustomerOrder.HasOpenItems())
            ChangeTo<CustomerIsLeavingFedState>();
        else if (canReducePatience)
            ReducePatience();
    }

    public override void OnClickPlate() => Customer.CollectPlates();

    public override void OnHurt() => HurtAnimation();

    public override bool OnGiveFoodDirectly(FoodServing serving)
    {
        // Acceptance is settled before the dish is built, so a refused serving leaves no dish
        // behind.
        if (!Customer.TryAcceptAsOrdered(serving))
            return false;

        EatDish(Customer.Restaurant.ConstructDishDirectly(serving));
        return true;
    }

    public override void ForceCustomerLeave() => ChangeTo<CustomerIsLeavingFedState>();

    private void AskForEveryMoneyDish()
    {
        // The order follows the number of money dishes but never drops below one entry: 0 dishes
        // give 1, 4 give 4. It is rebuilt only when the count differs, because the new entries all
        // start as NotYet.
        var count = Math.Max(1, Customer.Restaurant.GetCountOfMoneyDishes());
        if (Customer.CustomerOrder.GetNumberOfFoods() == count)
            return;

        var entries = new OrderEntry[count];
        for (var i = 0; i < count; i++)
            entries[i] = new OrderEntry(Customer.Restaurant.MoneyDish, false, FulfilmentType.NotYet, 1);
        Customer.CustomerOrder.SetOrder(entries);
    }

    private bool CheckFoodPickup()
    {
        if (Customer.CanPickupServingFromBelt() is not { } dish)
            return false;

        Customer.PlaySwishSound();
        dish.Grabbed();
        EatDish(dish);
        if (Customer.ShouldSpawnGhostCopy())
            StartRoutine(Customer.LeaveGhostCopies(dish));
        return true;
    }

    /// <summary>
    /// The chance is rolled in each frame that brought no dish, so it is a chance per frame and not
    /// per visit.
    /// </summary>
    private bool TryTakeJuice() =>
        Rng.Value < RunData.Inst.Customer.GetTakeDrinkAutomaticallyChance()
        && Customer.Drinks is { } shelf
        && shelf.TakeJuice(Customer);

    private void EatDish(Dish dish)
    {
        // The dish is set before the change because CustomerEatState reads it on entering. The
        // component is reused, so each meal overwrites the last dish.
        Owner.GetOrAddComponent<CustomerEatState>().Dish = dish;
        ChangeTo<CustomerEatState>();
    }

    private void ReducePatience()
    {
        if (Customer.IsWatchingOrderArrive)
            return;

        Customer.LoosePatiencePerFrame();
        if (Customer.PatienceUsedUp())
            OnCustomerOutOfPatience();
    }

    private void OnCustomerOutOfPatience()
    {
        if (Customer.IsLandlord)
            ChangeTo<CustomerDeadState>();
        else
            ChangeTo<CustomerIsLeavingUnhappyState>();
    }
}
