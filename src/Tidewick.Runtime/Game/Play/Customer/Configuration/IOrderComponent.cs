using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play.Customer.Configuration;

/// <summary>Makes up the order of a new guest. A kind with several uses one of them at random.</summary>
public interface IOrderComponent
{
    OrderType GetOrderType();

    CustomerDishOrderSaveState GetOrder(Restaurant restaurant);
}
