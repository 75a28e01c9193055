using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play.Customer;

/// <summary>One card in a goblin's stock, or in the devil's offer.</summary>
public sealed class CustomerShopEntry(IAugment augment)
{
    public IAugment Augment => augment;

    /// <summary>False once it has been bought or shredded.</summary>
    public bool Available { get; set; } = true;

    /// <returns>None when the card no longer exists.</returns>
    public static CustomerShopEntry? FromSave(CustomerShopEntrySave record) =>
        SavedEntries.Resolve(record.augmentName, ResourcesLoader.LoadAugmentFromName) is { } augment
            ? new CustomerShopEntry(augment) { Available = record.available }
            : null;

    public CustomerShopEntrySave ToSave() => new() { augmentName = Augment.GetId(), available = Available };
}
