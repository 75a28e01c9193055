/*
 * Asks the serving's dish whether it is frozen; price and ingredients play no part.
 */
using Tidewick.Runtime.Game.Play;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions.DishFilters;

/// <summary>Keeps what has frozen.</summary>
public sealed class FrozenDishFilter : DishFilter
{
    public override bool Keeps(FoodServing serving) => serving.Dish.IsFrozen();
}
