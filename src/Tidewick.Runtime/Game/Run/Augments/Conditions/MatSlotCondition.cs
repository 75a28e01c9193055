using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>
/// A condition that looks at the slots of the mat one by one, and counts once for each that it marks.
/// </summary>
public abstract class MatSlotCondition : AugmentUsageCondition
{
    public override int GetNumberOfApplications(IRestaurantSnapshot snapshot, OnAugmentSave augmentSave) =>
        GetSlotFeedback(snapshot).Count;

    public sealed override SlotSet GetSlotFeedback(IRestaurantSnapshot snapshot)
    {
        var mat = snapshot.GetCurrentIngredientsOnMat();
        var marked = SlotSet.None;
        for (var slot = 0; slot < mat.Count; slot++)
        {
            if (Marks(mat, slot))
                marked = marked.With(slot);
        }

        return marked;
    }

    protected abstract bool Marks(IngredientsOnMat mat, int slot);

    /// <summary>What lies on both sides of a slot in its row, if it is the same.</summary>
    protected static IIngredient? GetSandwichingIngredient(IngredientsOnMat mat, int slot)
    {
        var before = mat.GetNeighbour(slot, rows: 0, columns: -1);
        return before == mat.GetNeighbour(slot, rows: 0, columns: 1) ? before : null;
    }
}
