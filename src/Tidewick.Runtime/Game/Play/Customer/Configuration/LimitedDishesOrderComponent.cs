using Tidewick.Runtime.Game.Scriptables;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Play.Customer.Configuration;

/// <summary>Orders as many dishes as anyone, but only its favourites, on the menu or not.</summary>
public sealed class LimitedDishesOrderComponent : DishOrderComponent
{
    public required ScriptableRecipe[] included;

    protected override IEnumerable<IDish> ChooseDishes(Restaurant restaurant) =>
        EnumerableExtensions.SafeRange(0, RollDishCount()).Select(_ => included.PickRandom());
}
