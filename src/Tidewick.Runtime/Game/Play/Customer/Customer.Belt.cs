using Tidewick.Engine.Hosting;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Play.Customer.Configuration;
using Tidewick.Runtime.Game.Play.Dishes;

namespace Tidewick.Runtime.Game.Play.Customer;

// What a guest makes of the dishes that pass its seat.
public sealed partial class Customer
{
    private const float PoopDamage = 0.1f;
    private const float SecondsBetweenGhostCopies = 0.1f;

    private float _currentDirection = 1;
    private double? _beltTravelSeen;

    /// <summary>
    /// Looks at the dishes that have just passed. The first that suits is ticked off the order and returned; poop that
    /// comes before it may hurt.
    /// </summary>
    public Dish? CanPickupServingFromBelt()
    {
        // Explanations keep guests alive while the belt stands still, and one poop must not hurt in each such frame.
        var belt = Restaurant.servingBelt;
        if (_beltTravelSeen == belt.Travelled)
            return null;
        _beltTravelSeen = belt.Travelled;

        var direction = Restaurant.GetConveyorDirection();
        foreach (var dish in belt.Dishes)
        {
            if (!HasJustPassed(dish, direction) || dish.Owner.IsDestroyRequested || dish.Owner.Parent != belt.Owner)
                continue;
            if (TryAcceptAsOrdered(dish.Serving) || TryAcceptAsOmakase(dish.Serving))
                return dish;
            if (dish.IsPoop() && IsHurtByPoop())
                LoosePatienceByFactor(PoopDamage);
        }

        return null;
    }

    /// <summary>Ticks the serving off, if the order still asks for it.</summary>
    public bool TryAcceptAsOrdered(FoodServing serving)
    {
        if (!CustomerOrder.IsFoodInOrder(serving.Dish))
            return false;

        CustomerOrder.FulfillInOrder(serving.Dish, FulfilmentType.Correctly, serving.UsedIngredients.Length);
        return true;
    }

    /// <summary>Whether either belt carries a dish of the order, even one that has been served already.</summary>
    public bool IsPartOfOrderOnBelt()
    {
        foreach (var dish in Restaurant.Dishes)
        {
            if (CustomerOrder.Mentions(dish.Serving.Dish))
                return true;
        }

        return false;
    }

    /// <summary>The dishes on the serving belt that lie beyond the seat, seen in a direction.</summary>
    public List<Dish> GetDishesAfterCustomer(float direction) =>
    [
        .. Restaurant.servingBelt.Dishes.Where(dish =>
            direction < 0 ? dish.Position01 < Position01 : dish.Position01 > Position01),
    ];

    public bool ShouldSpawnGhostCopy() => _selectedConfig.LeavesGhostCopyOfDish();

    /// <summary>Puts see-through copies of a taken dish back where it was.</summary>
    public IEnumerable<Wait> LeaveGhostCopies(Dish taken)
    {
        var copies = 1 + Values.GetGhostExtraCopyChance().Count(chance => Rng.Value < chance);
        for (var i = 0; i < copies; i++)
        {
            var copy = new FoodServing(taken.Serving);
            copy.SetAsGhost();
            Restaurant.ConstructDishForServingBelt(copy, taken.Position01);
            yield return Wait.Seconds(SecondsBetweenGhostCopies);
        }
    }

    /// <summary>Landing right on the seat counts: at a steady frame rate a dish would do so on every lap.</summary>
    private bool HasJustPassed(Dish dish, float direction) => direction < 0
        ? dish.Position01 <= Position01 && Position01 < dish.Position01LastFrame
        : dish.Position01LastFrame < Position01 && Position01 <= dish.Position01;

    /// <summary>Takes a dish that was not asked for in place of the first one that was.</summary>
    private bool TryAcceptAsOmakase(FoodServing serving)
    {
        if (!_selectedConfig.CanOmakase() || !CustomerOrder.HasOpenItems())
            return false;

        var wanted = CustomerOrder.GetFirstFoodInOrder();
        var isDelicacy = _selectedConfig.IsPoopEater() && serving.Dish.IsPoop();
        var accepts = isDelicacy
            || (Rng.Value < Values.GetTakeOtherDishChance(serving.Dish) && wanted != Restaurant.MoneyDish);
        if (accepts)
        {
            var fulfilment = isDelicacy ? FulfilmentType.Correctly : FulfilmentType.Wrongly;
            CustomerOrder.FulfillInOrder(wanted, fulfilment, serving.UsedIngredients.Length);
        }

        return accepts;
    }

    private bool IsHurtByPoop()
    {
        if (IsWatchingOrderArrive || CannotGetAngry())
            return false;

        var isImmune = Rng.Value < Values.GetPoopImmunity() || (IsLandlord && Values.GetLandlordPoopImmunity());
        return !isImmune;
    }

    /// <summary>The lever flips after the belts have moved, so that frame's step went the other way.</summary>
    private void ReverseLastStepOfDishes()
    {
        foreach (var dish in Restaurant.Dishes)
            (dish.Position01, dish.Position01LastFrame) = (dish.Position01LastFrame, dish.Position01);
    }
}
