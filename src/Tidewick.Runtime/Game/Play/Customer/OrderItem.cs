using Tidewick.Engine.UI;
using Tidewick.Runtime.Game.Play.Customer.Configuration;

namespace Tidewick.Runtime.Game.Play.Customer;

/// <summary>One icon in an order's bubble, ticked or crossed once the guest has taken something for it.</summary>
public sealed class OrderItem : Component
{
    public required Image orderSprite;

    /// <summary>Marks an order from the chat.</summary>
    public required Image backgroundSprite;
    public required SceneObject fullfilledCorrectly;
    public required SceneObject fullfilledWrongly;

    public void SetFood(OrderEntry entry)
    {
        orderSprite.Sprite = entry.food.GetOrderIcon();
        backgroundSprite.Owner.SetActive(entry.isOrderedByTwitch);
        fullfilledCorrectly.SetActive(entry.fulfilmentType == FulfilmentType.Correctly);
        fullfilledWrongly.SetActive(entry.fulfilmentType == FulfilmentType.Wrongly);
    }
}
