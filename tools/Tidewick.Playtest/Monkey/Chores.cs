using Tidewick.Engine.Input;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.Container;
using Tidewick.Runtime.Game.Play.Customer.Configuration;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Playtest.Monkey;

/// <summary>
/// Just enough sense to get through the tutorial and keep a restaurant going: presses that belong together.
/// </summary>
public sealed class Chores(InputSystem input, Restaurant restaurant, Random random)
{
    private static readonly Key[] PlateKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];

    /// <summary>The presses of one chore, picked at random.</summary>
    public IEnumerable<Action> Next() => random.Next(10) switch
    {
        0 => PlateKeys.Select(Tap),
        1 => [Tap(Key.P), Tap(Key.L)],
        2 => Restock(),
        3 => [Tap(Key.V), Tap(Key.B), Tap(Key.F), Tap(Key.G)],
        4 => [() => input.Tap(Key.LeftShift, random.Pick([Key.Q, Key.W, Key.E, Key.A, Key.S, Key.D]))],
        5 => restaurant.Dishes.Where(dish => dish.Serving.Dish.IsPoop()).Take(2).Select(Click),
        _ => CookAnOrder(),
    };

    private IEnumerable<Action> Restock() =>
        restaurant.Containers.FirstOrDefault(container => container.HasLessThan(3) && container.CanRefill()) is { } low
            ? [Tap(Key.R), Tap(Key.Tab), Click(low), Tap(Key.Tab)]
            : [Tap(Key.R)];

    private IEnumerable<Action> CookAnOrder()
    {
        var wanted = restaurant.Customers
            .Where(guest => guest.OrderType == OrderType.Dishes && !guest.IsPartOfOrderOnBelt())
            .SelectMany(guest => guest.CustomerOrder.GetFoodEntries())
            .Where(entry => entry is { IsOpen: true, food: ISushiMatRecipe })
            .ToList();
        if (wanted.Count == 0 || restaurant.Mat.IsRolled())
            return [];

        var containers = random.Pick(wanted).food.GetIngredients().Select(restaurant.ContainerOf);
        return
        [
            .. restaurant.IsShowingRefill ? [Tap(Key.Tab)] : Array.Empty<Action>(),
            .. restaurant.Mat.GetIngredientsOnMat().GetIngredients().Select(_ => Tap(Key.Backspace)),
            .. containers.OfType<FoodContainerView>().Select(Click),
            Click(restaurant.Mat),
        ];
    }

    private Action Tap(Key key) => () => input.Tap(key);

    private Action Click(ISceneNode target) => () => input.Click(target.Owner);
}
