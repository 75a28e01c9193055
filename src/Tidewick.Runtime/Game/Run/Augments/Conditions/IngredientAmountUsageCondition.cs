using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Counts every ingredient on the mat, and marks none.</summary>
public sealed class IngredientAmountUsageCondition : AugmentUsageCondition
{
    public override int GetNumberOfApplications(IRestaurantSnapshot snapshot, OnAugmentSave augmentSave) =>
        snapshot.GetCurrentIngredientsOnMat().Count;
}
