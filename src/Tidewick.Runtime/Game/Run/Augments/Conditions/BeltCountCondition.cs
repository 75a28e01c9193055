/*
 * Fixes the walk over the belts and leaves two choices to subclasses: Counts picks servings, and
 * ApplicationsFor turns their number into applications.
 */
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>A condition that counts some of the servings on the belts.</summary>
public abstract class BeltCountCondition : AugmentUsageCondition
{
    public sealed override int GetNumberOfApplications(IRestaurantSnapshot snapshot, OnAugmentSave augmentSave)
    {
        var servings = snapshot.GetServingsOnBelt();
        var counted = 0;
        foreach (var serving in servings)
            counted += OnceIf(Counts(serving));
        return ApplicationsFor(counted, servings.Length);
    }

    protected abstract bool Counts(FoodServing serving);

    /// <summary>
    /// Called even when the belts are empty, with both numbers 0, so an implementation must not
    /// divide by total unchecked.
    /// </summary>
    protected abstract int ApplicationsFor(int counted, int total);
}
