using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Counts how far a statistic has grown since the card was taken.</summary>
public sealed class RunStatUsageCondition : AugmentUsageCondition
{
    public required RunStatType statToUse;

    /// <summary>Counts down from <see cref="flipPivot"/> instead.</summary>
    public bool flip;

    public int flipPivot;
    public int min;

    public override int GetNumberOfApplications(IRestaurantSnapshot snapshot, OnAugmentSave augmentSave)
    {
        var growth = snapshot.GetRunStats().GetStatValue(statToUse) - augmentSave.stats.GetStatValue(statToUse);
        return (int)Math.Max(flip ? flipPivot - growth : growth, min);
    }
}
