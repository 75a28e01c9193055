using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;
using static System.FormattableString;

namespace Tidewick.Runtime.Game.Play.Customer.Configuration;

/// <summary>
/// Orders from the menu, leaning towards what is ready and what sells for much, and away from what others have
/// ordered. A waiting order from the chat takes the first place.
/// </summary>
public sealed class StandardOrderComponent : DishOrderComponent
{
    private const int BaseToken = 5;

    public override CustomerDishOrderSaveState GetOrder(Restaurant restaurant) =>
        PatchWithTwitchOrder(base.GetOrder(restaurant), restaurant);

    /// <summary>The menu's dishes, each as often as it has tokens.</summary>
    public static List<IDish> GetPool(Restaurant restaurant)
    {
        List<IDish> menu = [.. RunData.Inst.Recipe.GetAllDineInRecipes()];
        List<IDish> cheapestFirst = [.. menu.OrderBy(RunData.Inst.GetMaxPaidForFood)];
        List<IDish> ready = [.. restaurant.Servings.Select(serving => serving.Dish)];
        List<IDish> ordered = [.. restaurant.Customers.SelectMany(customer => customer.CustomerOrder.GetFoods())];
        return [.. menu.SelectMany(dish => Enumerable.Repeat(dish, TokensOf(dish)))];

        int TokensOf(IDish dish)
        {
            var tokens = BaseToken + ready.Count(dish.Equals) + cheapestFirst.IndexOf(dish);
            tokens -= ordered.Count(dish.Equals);
            if (tokens < 0)
                Log.Warning(Invariant($"<color=yellow> Tokens Negative </color> for {dish.GetId()}: {tokens}"));
            return Math.Max(1, tokens);
        }
    }

    protected override IEnumerable<IDish> ChooseDishes(Restaurant restaurant) =>
        GetPool(restaurant).Shuffle(random: null).Take(RollDishCount());

    private static CustomerDishOrderSaveState PatchWithTwitchOrder(
        CustomerDishOrderSaveState record, Restaurant restaurant)
    {
        if (restaurant.OrderQueue.TakeOrder() is not { } fromChat)
            return record;

        var entry = new OrderedDishSave { dish = fromChat.OrderedFood.GetId(), isTwitchOrder = true };
        return new() { order = [entry, .. record.order.Skip(1)], twitchUser = fromChat.Username };
    }
}
