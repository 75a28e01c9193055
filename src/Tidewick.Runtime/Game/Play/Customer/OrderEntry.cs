using Tidewick.Runtime.Game.Play.Customer.Configuration;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play.Customer;

/// <summary>One dish of an order.</summary>
public sealed class OrderEntry(IDish food, bool isOrderedByTwitch, FulfilmentType fulfilmentType, int ingredientCount)
{
    public readonly IDish food = food;
    public readonly bool isOrderedByTwitch = isOrderedByTwitch;
    public FulfilmentType fulfilmentType = fulfilmentType;

    /// <summary>Of the serving that fulfilled the entry; it weighs the guest's rating.</summary>
    public int ingredientCount = ingredientCount;

    public bool IsOpen => fulfilmentType == FulfilmentType.NotYet;

    /// <returns>None when the dish no longer exists.</returns>
    public static OrderEntry? FromSave(OrderedDishSave record) =>
        SavedEntries.Resolve(record.dish, ResourcesLoader.LoadDishFromName) is { } food
            ? new OrderEntry(food, record.isTwitchOrder, record.fulfilmentType, record.ingredientCount)
            : null;

    public OrderedDishSave ToSave() => new()
    {
        dish = food.GetId(),
        isTwitchOrder = isOrderedByTwitch,
        ingredientCount = ingredientCount,
        fulfilmentType = fulfilmentType,
    };
}
