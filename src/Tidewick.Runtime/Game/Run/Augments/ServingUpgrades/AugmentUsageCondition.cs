using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Play.Snapshot;

namespace Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;

/// <summary>Says how often a card applies right now. It is asked every frame, so it makes no garbage.</summary>
public abstract class AugmentUsageCondition : AssetComponent
{
    /// <returns>0 switches the card off, 1 lets it through, and more multiplies its effects.</returns>
    public abstract int GetNumberOfApplications(IRestaurantSnapshot snapshot, OnAugmentSave augmentSave);

    /// <summary>The slots of the mat that this condition marks.</summary>
    public virtual SlotSet GetSlotFeedback(IRestaurantSnapshot snapshot) => SlotSet.None;

    protected static int OnceIf(bool holds) => holds ? 1 : 0;
}
