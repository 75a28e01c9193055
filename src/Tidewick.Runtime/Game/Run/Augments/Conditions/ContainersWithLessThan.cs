using Tidewick.Runtime.Game.Play.Snapshot;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Counts the unlocked containers that are running low.</summary>
public sealed class ContainersWithLessThan : ContainerSumCondition
{
    public required int amount;

    protected override int CountFor(FoodContainerSnapshot container) =>
        OnceIf(container.IsUnlocked && container.Amount < amount);
}
