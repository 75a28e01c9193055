/*
 * Turns the slot sets returned by the card's usage conditions into a flat list of marks that share
 * one look. The list belongs to the caller and is only appended to, so marks from several cards
 * can gather in it.
 */
using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;

namespace Tidewick.Runtime.Game.Run.Augments.SushiMat;

/// <summary>Shows on the mat which ingredients the card's conditions are counting.</summary>
public sealed class IngredientOnMatVisualFeedbackComponent : AssetComponent
{
    public IngredientOnMatVisualFeedbackType feedbackToApplyOnCondition;

    /// <summary>
    /// Looked up on first use and then kept, so later calls skip the search.
    /// </summary>
    private AugmentUsageCondition[] Conditions => field ??= Asset.GetAll<AugmentUsageCondition>();

    /// <summary>Adds a mark for each slot of each condition.</summary>
    public void GetFeedback(IRestaurantSnapshot snapshot, List<IngredientOnMatVisualFeedback> feedbacks)
    {
        foreach (var condition in Conditions)
        {
            var marked = condition.GetSlotFeedback(snapshot);
            for (var slot = 0; slot < Constructor.MaxSlots; slot++)
            {
                // Two conditions that both mark slot 2 add two entries for it.
                if (marked.Contains(slot))
                    feedbacks.Add(new(slot, feedbackToApplyOnCondition));
            }
        }
    }
}
