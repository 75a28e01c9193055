using Tidewick.Engine.Input;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.Customer.Configuration;
using Tidewick.Runtime.Game.Play.Dishes;
using Tidewick.Runtime.Game.Run;
using Guest = Tidewick.Runtime.Game.Play.Customer.Customer;

namespace Tidewick.Playtest.Bot.Service;

/// <summary>Looks after the counter: the rent, plates, poop, goblins and the lever.</summary>
public sealed class Waiter(Restaurant restaurant, IStrategy strategy)
{
    /// <summary>Belt lengths that a flip must save the waiting guests in all.</summary>
    private const float WorthAFlip = 0.6f;

    /// <summary>Belt lengths at either end that the portals hide.</summary>
    private const float PortalWidth = 0.05f;

    /// <summary>Below this patience, the landlord must not meet any more poop.</summary>
    private const float LandlordInDanger = 0.6f;

    private Guest? _visited;

    public Move? PayRent() =>
        restaurant.PiggyBank is { IsPressed: false } piggy
        && piggy.Owner.LocalPosition == piggy.DroppedPosition
        && !piggy.chainsAndLock.ActiveSelf
            ? Move.Press(Key.P)
            : null;

    public Move? ClearPlates() =>
        restaurant.Customers.FirstOrDefault(HasLeftPlates) is { } gone
            ? Move.Press(Key.Digit1 + gone.Seat.GetIndex())
            : null;

    public Move? ClearPoop() =>
        restaurant.Dishes.FirstOrDefault(dish => dish.IsPoop() && IsInTheOpen(dish) && !IsForSale(dish)) is { } poop
            ? Move.Click(poop.clickArea)
            : null;

    /// <summary>Opens a goblin's offer once, and then sends the goblin away.</summary>
    public Move? GreetGoblin()
    {
        var goblin = restaurant.Customers.FirstOrDefault(guest => guest.OrderType != OrderType.Dishes);
        if (goblin is not { IsWaiting: true })
            return null;

        var isNew = _visited != goblin;
        _visited = goblin;
        return Move.Press(isNew ? Key.L : Key.O);
    }

    public Move? FlipLever()
    {
        var lever = restaurant.Knife;
        if (!lever.picture.Owner.ActiveSelf || lever.cooldownDisplay.Owner.ActiveSelf)
            return null;

        var direction = lever.ConveyorDirection;
        return TotalWait(direction) - TotalWait(-direction) > WorthAFlip ? Move.Press(Key.K) : null;
    }

    private static bool HasLeftPlates(Guest guest) => guest.PlateStack.PlatesCollectable && !guest.IsShowingOrder;

    private static bool IsInTheOpen(Dish dish) => dish.Position01 is > PortalWidth and < 1 - PortalWidth;

    private bool IsForSale(Dish poop) =>
        strategy.Habits.SellsPoop
        && poop.Serving.Dish == Habits.Poop
        && restaurant.GetLandlord() is not { IsWaiting: true, Patience: < LandlordInDanger }
        && (RunData.Inst.Customer.GetTakePoopChance() > 0 || restaurant.Customers.Any(IsPoopEater));

    private static bool IsPoopEater(Guest guest) =>
        RunData.Inst.Customer.GetCustomerConfigByName(guest.CustomerName) is { isPoopEater: true };

    /// <summary>How far the belt must run for each waiting guest's nearest dish to arrive, added up.</summary>
    private float TotalWait(float direction) => restaurant.Customers
        .Where(guest => guest.IsWaiting)
        .Sum(guest => restaurant.servingBelt.Dishes
            .Where(dish => Tickets.OpenOrder(guest).Contains(dish.Serving.Dish))
            .Select(dish => (((guest.Position01 - dish.Position01) * direction) + 1) % 1)
            .DefaultIfEmpty()
            .Min());
}
