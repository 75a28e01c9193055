/*
 * Applies once whatever the snapshot shows, joining a fixed rise in poop damage for guests to a
 * price bonus that depends on the serving.
 */
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run.Augments.CustomerAugments;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;

namespace Tidewick.Runtime.Game.Run.Augments.Specific.CursedPoop;

/// <summary>The curse that makes poop precious, and unbearable to sit next to.</summary>
public sealed class CursedPoopAugment : InGameAugment
{
    private const float PoopDamageDelta = 50;

    public required float multiplierPerIngredient;

    /// <summary>
    /// Built on first use, because an initializer cannot read multiplierPerIngredient, and then
    /// kept, so later changes to that number have no effect.
    /// </summary>
    private CursedPoopServingUpgrade Bonus => field ??= new CursedPoopServingUpgrade(multiplierPerIngredient);

    public override int GetNumberOfApplications(IRestaurantSnapshot snapshot, OnAugmentSave onAugmentSave) => 1;

    public override CustomerUpgradeDelta GetCustomerDelta() => new() { poopDamageDelta = PoopDamageDelta };

    public override IServingUpgrade GetServingDelta() => Bonus;
}
