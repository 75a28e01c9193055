/*
 * Builds a food order from the dishes a subclass picks in ChooseDishes, storing only their ids.
 * GetOrder can be overridden, as StandardOrderComponent does to put a chat order in first place.
 */
using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Play.Customer.Configuration;

/// <summary>An order of food.</summary>
public abstract class DishOrderComponent : AssetComponent, IOrderComponent
{
    public OrderType GetOrderType() => OrderType.Dishes;

    public virtual CustomerDishOrderSaveState GetOrder(Restaurant restaurant) =>
        new() { order = [.. ChooseDishes(restaurant).Select(dish => new OrderedDishSave { dish = dish.GetId() })] };

    protected static int RollDishCount() => RunData.Inst.Customer.GetAllOptionsDishCountForOrder().PickRandom();

    protected abstract IEnumerable<IDish> ChooseDishes(Restaurant restaurant);
}
