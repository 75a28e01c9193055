using Tidewick.Runtime.Game.Play.Snapshot;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Holds while at most a number of containers are refilling.</summary>
public sealed class LessThanXContainersRefillingUsageCondition : ContainerSumCondition
{
    public int containerCount;

    protected override int CountFor(FoodContainerSnapshot container) => OnceIf(container.IsRefilling);

    protected override int ApplicationsFor(int sum) => OnceIf(sum <= containerCount);
}
