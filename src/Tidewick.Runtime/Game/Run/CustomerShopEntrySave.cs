namespace Tidewick.Runtime.Game.Run;

/// <summary>One saved ware of the shop goblin.</summary>
public sealed class CustomerShopEntrySave
{
    public string augmentName = "";

    /// <summary>Not yet bought.</summary>
    public bool available;
}
