/*
 * Decides by the type of the dish, so subclasses of GrillDish pass too and null does not.
 */
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions.DishFilters;

/// <summary>Keeps what comes from the grill.</summary>
public sealed class GrillDishesFilter : DishFilter
{
    public override bool Keeps(FoodServing serving) => serving.Dish is GrillDish;
}
