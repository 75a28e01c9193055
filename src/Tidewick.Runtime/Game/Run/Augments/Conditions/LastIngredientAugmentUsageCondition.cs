using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Holds while the newest ingredient is a certain one.</summary>
public sealed class LastIngredientAugmentUsageCondition : MatSlotCondition
{
    public required Ingredient lastIngredient;

    protected override bool Marks(IngredientsOnMat mat, int slot) =>
        slot == mat.Count - 1 && mat[slot] == lastIngredient;
}
