/*
 * Marks all filled slots of the mat if their ingredients differ, and takes the number of
 * applications from those marks, so that count and feedback agree.
 */
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Counts every ingredient, as long as none lies on the mat twice.</summary>
public sealed class IngredientsUniqueUsageCondition : AugmentUsageCondition
{
    public override int GetNumberOfApplications(IRestaurantSnapshot snapshot, OnAugmentSave augmentSave) =>
        GetSlotFeedback(snapshot).Count;

    public override SlotSet GetSlotFeedback(IRestaurantSnapshot snapshot)
    {
        var mat = snapshot.GetCurrentIngredientsOnMat();
        var marked = SlotSet.None;
        for (var slot = 0; slot < mat.Count; slot++)
        {
            // A single pair voids the whole mat, including slots already marked: ingredients A, B,
            // A give 0, not 1.
            if (mat.GetSlotsOf(mat[slot]).Count > 1)
                return SlotSet.None;
            marked = marked.With(slot);
        }

        return marked;
    }
}
