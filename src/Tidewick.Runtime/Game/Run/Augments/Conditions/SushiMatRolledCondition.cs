/*
 * Asks the snapshot for the mat's current state and passes the answer through OnceIf; the card's
 * save plays no part.
 */
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Holds while the mat is rolled.</summary>
public sealed class SushiMatRolledCondition : AugmentUsageCondition
{
    public override int GetNumberOfApplications(IRestaurantSnapshot snapshot, OnAugmentSave augmentSave) =>
        OnceIf(snapshot.IsSushiMatRolled());
}
