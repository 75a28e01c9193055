/*
 * Supplies the purchase screen with the run's cards, one entry per distinct augment and the
 * highest group value first. Each entry gets a TrashPurchase, which sets the price, decides
 * whether the card may go and removes it when bought.
 */
using Tidewick.Runtime.Game.Play.Customer;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>The shredder: its stock is the run's own cards, and paying removes them.</summary>
public sealed class TrashUi : PurchaseUI
{
    protected override bool ShowAugmentsInPast => true;

    protected override IAugment[] GetAugmentsUpForSale() =>
    [
        .. RunData.Inst.Augments
            .Where(augment => augment.GetAugmentGroup()
                is not (AugmentGroup.Devil or AugmentGroup.Cyan or AugmentGroup.Perk))
            .Distinct()
            .OrderByDescending(augment => augment.GetAugmentGroup()),
    ];

    protected override IPurchaseConfig GetPurchaseConfigForSingleEntry(CustomerShopEntry entry) =>
        new TrashPurchase(entry.Augment, Customer.Restaurant);
}
