using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run.Augments.CustomerAugments;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;

namespace Tidewick.Runtime.Game.Run.Augments.Specific.CursedTip;

/// <summary>The curse that ends all tips, and pays for it with a bonus on large dishes.</summary>
public sealed class CursedTipAugment : InGameAugment
{
    private const float TipRatioDelta = -10_000;

    private static readonly CursedTipServingUpgrade Bonus = new(price: 100, mult: 0);

    public override int GetNumberOfApplications(IRestaurantSnapshot snapshot, OnAugmentSave onAugmentSave) => 1;

    public override CustomerUpgradeDelta GetCustomerDelta() => new() { customerTipRatioDelta = TipRatioDelta };

    public override IServingUpgrade GetServingDelta() => Bonus;
}
