/*
 * Marks a slot when GetSandwichingIngredient finds an ingredient for it and, if asked, the slot's
 * own piece fits too.
 */
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Counts every full row whose two ends are the same.</summary>
public sealed class SandwichBetweenSameIngredientsCondition : MatSlotCondition
{
    public bool middleIngredientNeedsToMatch;
    /// <summary>
    /// Compared only while middleIngredientNeedsToMatch is set; otherwise its value has no effect.
    /// </summary>
    public Ingredient? middleIngredient;

    protected override bool Marks(IngredientsOnMat mat, int slot) =>
        GetSandwichingIngredient(mat, slot) is not null
        && (!middleIngredientNeedsToMatch || mat[slot] == middleIngredient);
}
