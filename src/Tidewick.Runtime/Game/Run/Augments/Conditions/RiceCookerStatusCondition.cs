using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Holds while the rice cooker is on, or while it is off. Without a cooker it is neither.</summary>
public sealed class RiceCookerStatusCondition : AugmentUsageCondition
{
    public bool mustBeOn;

    public override int GetNumberOfApplications(IRestaurantSnapshot snapshot, OnAugmentSave augmentSave) =>
        OnceIf(snapshot.IsRiceCookerOn() == mustBeOn);
}
