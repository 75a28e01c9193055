/*
 * Walks the guests in the snapshot and adds one for each that is angry, so the effect grows with
 * their number and is 0 without guests; the save plays no part.
 */
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Counts once for every angry guest.</summary>
public sealed class AngryCustomerUsageCondition : AugmentUsageCondition
{
    public override int GetNumberOfApplications(IRestaurantSnapshot snapshot, OnAugmentSave augmentSave)
    {
        var angry = 0;
        foreach (var customer in snapshot.GetCustomerSnapshot())
            angry += OnceIf(customer.IsAngry);
        return angry;
    }
}
