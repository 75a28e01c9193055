using Tidewick.Runtime.Game.Play.Snapshot;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Counts the containers that are refilling, once there are enough of them.</summary>
public sealed class PerContainerRefillingUsageCondition : ContainerSumCondition
{
    public int minCount;

    protected override int CountFor(FoodContainerSnapshot container) => OnceIf(container.IsRefilling);

    protected override int ApplicationsFor(int sum) => sum < minCount ? 0 : sum;
}
