using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Counts the pieces on the mat that come from the fullest container, the first of them in a tie.</summary>
public sealed class IsHighestContainerUsageCondition : AugmentUsageCondition
{
    public override int GetNumberOfApplications(IRestaurantSnapshot snapshot, OnAugmentSave augmentSave) =>
        GetSlotFeedback(snapshot).Count;

    public override SlotSet GetSlotFeedback(IRestaurantSnapshot snapshot)
    {
        FoodContainerSnapshot? fullest = null;
        foreach (var container in snapshot.GetContainers())
        {
            if (fullest is null || container.Amount > fullest.Value.Amount)
                fullest = container;
        }

        return snapshot.GetCurrentIngredientsOnMat().GetSlotsOf(fullest?.Ingredient);
    }
}
