using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Counts every full row with a certain ingredient at both ends.</summary>
public sealed class SandwichBetweenSpecificIngredientsCondition : MatSlotCondition
{
    public required Ingredient outerIngredient;

    protected override bool Marks(IngredientsOnMat mat, int slot) =>
        GetSandwichingIngredient(mat, slot) == outerIngredient;
}
