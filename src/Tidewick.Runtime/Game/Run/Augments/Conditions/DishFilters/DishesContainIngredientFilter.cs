using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions.DishFilters;

/// <summary>Keeps the servings that an ingredient went into.</summary>
public sealed class DishesContainIngredientFilter : DishFilter
{
    public required Ingredient dishMustContainIngredient;

    public override bool Keeps(FoodServing serving) => serving.Contains(dishMustContainIngredient);
}
