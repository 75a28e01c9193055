/*
 * Asks the serving's dish whether it is burnt; price and ingredients play no part.
 */
using Tidewick.Runtime.Game.Play;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions.DishFilters;

/// <summary>Keeps what has burnt.</summary>
public sealed class BurntDishFilter : DishFilter
{
    public override bool Keeps(FoodServing serving) => serving.Dish.IsBurnt();
}
