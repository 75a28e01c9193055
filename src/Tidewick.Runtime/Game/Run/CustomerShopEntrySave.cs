namespace Tidewick.Runtime.Game.Run;

/// <summary>One saved ware of a goblin, or one card of the devil's offer.</summary>
public sealed class CustomerShopEntrySave
{
    public string augmentName = "";

    /// <summary>Not yet bought.</summary>
    public bool available;
}
