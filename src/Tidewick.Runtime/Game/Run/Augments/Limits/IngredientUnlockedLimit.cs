using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Run.Augments.Limits;

/// <summary>
/// Offered only while some dish of the menu needs the ingredient or, if not positive, while none does.
/// </summary>
public sealed class IngredientUnlockedLimit : AugmentLimitComponent
{
    public required Ingredient ingredient;
    public bool positive = true;

    public override bool IsObtainable(RunData runData) => runData.Recipe.IsFoodUnlocked(ingredient) == positive;
}
