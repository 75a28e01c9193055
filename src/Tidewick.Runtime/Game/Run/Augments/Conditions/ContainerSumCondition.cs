/*
 * Adds up CountFor over the containers and passes the sum to ApplicationsFor, which returns it
 * unchanged unless overridden.
 */
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>A condition that adds up something over all food containers.</summary>
public abstract class ContainerSumCondition : AugmentUsageCondition
{
    public sealed override int GetNumberOfApplications(IRestaurantSnapshot snapshot, OnAugmentSave augmentSave)
    {
        // A long keeps large amounts from wrapping: two counts of 2,000,000,000 end as
        // int.MaxValue, not as a negative number.
        var sum = 0L;
        foreach (var container in snapshot.GetContainers())
            sum += CountFor(container);
        return ApplicationsFor(int.CreateSaturating(sum));
    }

    protected abstract int CountFor(FoodContainerSnapshot container);

    protected virtual int ApplicationsFor(int sum) => sum;
}
