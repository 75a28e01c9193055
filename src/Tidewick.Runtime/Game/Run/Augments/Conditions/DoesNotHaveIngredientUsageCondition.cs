/*
 * Looks up the slots that hold the unwanted ingredient and applies once if there are none.
 */
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Holds while an ingredient is not on the mat.</summary>
public sealed class DoesNotHaveIngredientUsageCondition : AugmentUsageCondition
{
    public required Ingredient notAllowed;

    /// <summary>
    /// An empty mat satisfies this too, while a single piece of the ingredient brings it to 0.
    /// </summary>
    public override int GetNumberOfApplications(IRestaurantSnapshot snapshot, OnAugmentSave augmentSave) =>
        OnceIf(snapshot.GetCurrentIngredientsOnMat().GetSlotsOf(notAllowed).Count == 0);
}
