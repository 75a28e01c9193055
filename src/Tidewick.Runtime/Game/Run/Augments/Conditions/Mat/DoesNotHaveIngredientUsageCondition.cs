/*
 * Applies once while a search of the mat for the unwanted ingredient finds no slot, and otherwise
 * not at all.
 */
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Holds while an ingredient is not on the mat.</summary>
public sealed class DoesNotHaveIngredientUsageCondition : AugmentUsageCondition
{
    public required Ingredient notAllowed;

    /// <summary>
    /// Holds on an empty mat as well.
    /// </summary>
    public override int GetNumberOfApplications(IRestaurantSnapshot snapshot, OnAugmentSave augmentSave) =>
        OnceIf(snapshot.GetCurrentIngredientsOnMat().GetSlotsOf(notAllowed).Count == 0);
}
