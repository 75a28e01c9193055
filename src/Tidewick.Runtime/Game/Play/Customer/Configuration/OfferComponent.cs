using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play.Customer.Configuration;

/// <summary>A goblin's order: it comes to trade, and wants no food.</summary>
public abstract class OfferComponent : AssetComponent, IOrderComponent
{
    public abstract OrderType GetOrderType();

    public CustomerDishOrderSaveState GetOrder(Restaurant restaurant) => new();
}
