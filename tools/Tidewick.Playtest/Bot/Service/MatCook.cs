using Tidewick.Engine.Input;
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Play;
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
    public Move? Begin(IEnumerable<IDish> dishes) => Begin(dishes, dish => strategy.Habits.Layouts[dish]);

    /// <summary>Makes do with the bare recipe, for a guest who cannot wait for a refill.</summary>
    public Move? BeginPlain(IEnumerable<IDish> dishes) => Begin(dishes, dish => dish.GetIngredients());

    public Move? CarryOn()
    {
        if (Laid.Length == 0 || Mat.IsRolled())
            return null;
        if (!IsStillWanted() || !_layout.StartsWith(Laid) || !IsInStock(_layout[Laid.Length..]))
            return Move.Click(Mat.Owner.FindBelow<UndoButton>()!);

        return Laid.Length == _layout.Length ? Move.Press(Key.Space) : LayNext();
    }

    private Move? Begin(IEnumerable<IDish> dishes, Func<IDish, IIngredient[]> layoutOf)
    {
        var habits = strategy.Habits;
        if (Laid.Length > 0 || dishes.Where(habits.Layouts.ContainsKey).FirstOrDefault(CanBeLaid) is not { } first)
            return null;

        (_dish, _layout, _begunWith) = (first, [.. layoutOf(first)], habits);
        return LayNext();

        bool CanBeLaid(IDish dish) =>
            layoutOf(dish) is [_, ..] layout && layout.Length <= habits.Layouts[dish].Length && IsInStock(layout);
    }

    /// <summary>A new card may have taken the dish off the menu, or changed how it is best laid.</summary>
    private bool IsStillWanted() =>
        _begunWith == strategy.Habits
        || (_dish is not null && strategy.Habits.Layouts.TryGetValue(_dish, out var now) && now.SequenceEqual(_layout));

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
