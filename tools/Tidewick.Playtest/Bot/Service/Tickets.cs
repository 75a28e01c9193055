using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.Customer.Configuration;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Scriptables;
using Guest = Tidewick.Runtime.Game.Play.Customer.Customer;

namespace Tidewick.Playtest.Bot.Service;

/// <summary>What is left to cook, going by the order bubbles and by what is on its way already.</summary>
public sealed class Tickets
{
    /// <summary>A guest with less patience left than this gets what it asked for, with no frills or gambles.</summary>
    private const float Impatient = 0.5f;

    private readonly List<IDish> _owed = [];
    private readonly List<IDish> _urgent = [];
    private readonly List<IDish> _unclaimed;
    private readonly Habits _habits;
    private readonly int _underWay;

    /// <param name="cooking">What is in the mat's roll and on the grill.</param>
    public Tickets(Restaurant restaurant, Habits habits, IEnumerable<IDish> cooking)
    {
        _habits = habits;
        _unclaimed = [.. restaurant.Dishes.Select(dish => dish.Serving.Dish), .. cooking];
        _underWay = _unclaimed.Count;
        foreach (var guest in restaurant.Customers.OrderBy(guest => guest.Patience))
        {
            var ordered = OpenOrder(guest).ToList();
            var getsPoop = ordered.Count > 0 && habits.SellsPoop && WouldTakePoop(guest);
            foreach (var dish in ordered.Where(dish => !_unclaimed.Remove(dish)))
            {
                if (guest.Patience < Impatient)
                    _urgent.Add(dish);
                if (!getsPoop)
                    _owed.Add(dish);
                else if (!_unclaimed.Remove(Habits.Poop))
                    _owed.Add(Habits.Poop);
            }
        }
    }

    /// <summary>The most impatient guest's first.</summary>
    public IReadOnlyList<IDish> Owed => _owed;

    public IReadOnlyList<IDish> Urgent => _urgent;

    /// <summary>What to cook ahead, the scarcest first. A grilled dish cools, so one spare is plenty.</summary>
    public IEnumerable<IDish> Spares =>
        _underWay >= _habits.BeltStock || (_habits.SellsPoop && RunData.Inst.Customer.GetTakePoopChance() > 0)
            ? []
            : RunData.Inst.Recipe.GetAllDineInRecipes()
                .Where(dish => dish is not GrillDish || !_unclaimed.Contains(dish))
                .OrderBy(dish => _unclaimed.Count(dish.Equals));

    public static IEnumerable<IDish> OpenOrder(Guest guest) =>
        guest is { OrderType: OrderType.Dishes, IsShowingOrder: true, IsLandlord: false }
            ? guest.CustomerOrder.GetFoodEntries().Where(entry => entry.IsOpen).Select(entry => entry.food)
            : [];

    private static bool WouldTakePoop(Guest guest) =>
        RunData.Inst.Customer.GetCustomerConfigByName(guest.CustomerName) is { canOmakase: true } kind
        && (kind.isPoopEater || (RunData.Inst.Customer.GetTakePoopChance() > 0 && guest.Patience > Impatient));
}
