using Tidewick.Engine.UI;
using Tidewick.Runtime.Game.Play.Customer.Configuration;

namespace Tidewick.Runtime.Game.Play.Customer;

/// <summary>The dishes a guest has asked for. The bubble shows the first three, and closes when none is open.</summary>
public sealed class Order : IOrder
{
    private const int MostIcons = 3;

    public required Func<OrderItem> orderItemTemplate;
    public required SceneObject orderItemsParent;

    private OrderEntry[] _foods = [];

    public override OrderType OrderType => OrderType.Dishes;

    public List<OrderEntry> UnfulfilledFoods => [.. _foods.Where(entry => entry.IsOpen)];

    public Canvas OrderCanvas => Owner.RequireBelow<Canvas>(includeInactive: true);

    public void SetOrder(OrderEntry[] entries)
    {
        _foods = [.. entries];
        UpdateVisuals();
    }

    public bool HasOpenItems() => FirstOpen() is not null;

    /// <summary>Whether the dish is still wanted.</summary>
    public bool IsFoodInOrder(IDish dish) => FirstOpen(dish) is not null;

    /// <summary>Whether the dish was asked for, served or not.</summary>
    public bool Mentions(IDish dish)
    {
        foreach (var entry in _foods)
        {
            if (entry.food == dish)
                return true;
        }

        return false;
    }

    /// <summary>Closes the first open entry for a dish, if there is one.</summary>
    public void FulfillInOrder(IDish orderPart, FulfilmentType type, int ingredientCount)
    {
        if (FirstOpen(orderPart) is { } entry)
            (entry.fulfilmentType, entry.ingredientCount) = (type, ingredientCount);
        UpdateVisuals();
    }

    /// <summary>The first dish that is still wanted; there must be one.</summary>
    public IDish GetFirstFoodInOrder() => UnfulfilledFoods[0].food;

    public IReadOnlyList<OrderEntry> GetFoodEntries() => _foods;

    public IDish[] GetFoods() => [.. _foods.Select(entry => entry.food)];

    public int GetNumberOfFoods() => _foods.Length;

    public void Hide() => OrderCanvas.Owner.SetActive(false);

    public void UpdateVisuals()
    {
        OrderCanvas.Owner.SetActive(HasOpenItems());
        foreach (var icon in orderItemsParent.FindAllBelow<OrderItem>())
            icon.Owner.Destroy();
        foreach (var entry in _foods.Take(MostIcons))
            orderItemsParent.AddChild(orderItemTemplate()).SetFood(entry);
    }

    private OrderEntry? FirstOpen(IDish? dish = null)
    {
        foreach (var entry in _foods)
        {
            if (entry.IsOpen && (dish is null || entry.food == dish))
                return entry;
        }

        return null;
    }
}
