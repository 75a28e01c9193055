using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;

namespace Tidewick.Playtest.Bot.Service;

/// <summary>Lays out one dish at a time and rolls it.</summary>
public sealed class MatCook(Restaurant restaurant, IStrategy strategy, Slips slips)
{
    private IDish? _dish;
    private IIngredient[] _layout = [];
    private Habits? _begunWith;

    public IEnumerable<IDish> Rolling => Mat.IsRolled() && _dish is not null ? [_dish] : [];

    private Mat Mat => restaurant.Mat;

    private IIngredient[] Laid => Mat.GetIngredientsOnMat().GetIngredients();

    /// <summary>Starts on the first of the dishes for which all ingredients are at hand.</summary>
    public Move? Begin(IEnumerable<IDish> dishes)
    {
        if (Laid.Length > 0)
            return null;

        var habits = strategy.Habits;
        foreach (var dish in dishes)
        {
            if (!habits.Layouts.TryGetValue(dish, out var layout) || !IsInStock(layout))
                continue;

            (_dish, _layout, _begunWith) = (dish, [.. layout], habits);
            return LayNext();
        }

        return null;
    }

    public Move? CarryOn()
    {
        if (Laid.Length == 0 || Mat.IsRolled())
            return null;
        if (!IsStillWanted() || !_layout.StartsWith(Laid) || !IsInStock(_layout[Laid.Length..]))
            return Move.Click(Mat.Owner.FindBelow<UndoButton>()!);

        return Laid.Length == _layout.Length ? Move.Press(Key.Space) : LayNext();
    }

    /// <summary>A new card may have taken the dish off the menu, or changed how it is best laid.</summary>
    private bool IsStillWanted() =>
        _dish is not null
        && (_begunWith == strategy.Habits || strategy.Habits.Layouts.GetValueOrDefault(_dish)?.SequenceEqual(_layout) == true);

    private bool IsInStock(IIngredient[] foods) =>
        foods.All(food => restaurant.ContainerOf(food)?.CurrentAmount >= foods.CountOf(food));

    private Move LayNext()
    {
        var meant = _layout[Laid.Length];
        var taken = slips.Grab(meant, restaurant.Containers
            .Where(container => container.foodProcessor == Mat && container.IsContainerUnlocked() && container.HasAny())
            .Select(container => container.GetFood()));
        if (taken != meant && slips.GoesUnnoticed())
            _layout[Laid.Length] = taken;
        return Move.Click(restaurant.ContainerOf(taken)!);
    }
}
