using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Counts once for every grill field that holds a dish.</summary>
public sealed class NumberOfGrillStationsOccupiedCondition : AugmentUsageCondition
{
    public override int GetNumberOfApplications(IRestaurantSnapshot snapshot, OnAugmentSave augmentSave) =>
        snapshot.GetCountOfOccupiedGrills();
}
