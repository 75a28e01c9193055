namespace Tidewick.Runtime.Game.Run;

/// <summary>A guest's order, in the form it is made and saved in.</summary>
public sealed class CustomerDishOrderSaveState
{
    public OrderedDishSave[] order = [];

    /// <summary>The chat viewer who placed the order; empty when none did.</summary>
    public string twitchUser = "";
}
