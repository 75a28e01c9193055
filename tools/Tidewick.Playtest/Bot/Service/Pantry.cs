using Tidewick.Engine.Input;
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.Container;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Playtest.Bot.Service;

/// <summary>Orders refills and cooks rice before the containers run out.</summary>
public sealed class Pantry(Restaurant restaurant, IStrategy strategy)
{
    /// <summary>Once one refill is ordered, so is one for whatever is this close to running low.</summary>
    private const int Margin = 3;

    /// <summary>Rice takes longest, and goes into most dishes.</summary>
    private const int RiceMargin = 4;

    private IIngredient Rice => restaurant.RiceCooker.riceCookerStats.product;

    private IEnumerable<FoodContainerView> Refillable =>
        restaurant.Containers.Where(box => box.CanRefill() && box.IsContainerUnlocked() && !box.IsRefilling());

    public Move? Restock() => Replenish(box => IsLow(box, box.GetFood() == Rice ? RiceMargin : 0));

    public Move? Hoard() => Replenish(IsHoarded);

    public Move? FinishOrdering()
    {
        if (!restaurant.IsShowingRefill)
            return null;

        var next = Refillable
            .FirstOrDefault(box => box.refillLabel.Owner.ActiveSelf && (IsLow(box, Margin) || IsHoarded(box)));
        return next is null ? Move.Press(Key.Tab) : Move.Click(next);
    }

    private Move? Replenish(Func<FoodContainerView, bool> wantsMore) =>
        !restaurant.IsRiceCookerOn() && wantsMore(restaurant.ContainerOf(Rice)!) ? Move.Press(Key.R)
        : Refillable.Any(wantsMore) ? Move.Press(Key.Tab)
        : null;

    private bool IsHoarded(FoodContainerView box) => strategy.Habits.Hoarded.Contains(box.GetFood());

    private bool IsLow(FoodContainerView box, int margin)
    {
        var (habits, food) = (strategy.Habits, box.GetFood());
        var perDish = habits.Layouts.Values
            .Concat(RunData.Inst.Recipe.GetUnlockedGrillRecipes().Select(dish => dish.GetIngredients()))
            .Select(layout => layout.CountOf(food))
            .DefaultIfEmpty()
            .Max();
        return perDish > 0 && box.CurrentAmount <= (perDish * habits.DishesInStore) + margin;
    }
}
