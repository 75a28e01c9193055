using Tidewick.Engine.Input;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments;
using Tidewick.Runtime.Game.Run.Augments.RestaurantUpgrades;

namespace Tidewick.Tests.Support;

public sealed partial class TestGame
{
    /// <summary>The ids of the dishes on the belts.</summary>
    public string[] DishIds => [.. Restaurant.Dishes.Select(dish => dish.Serving.Dish.GetId())];

    /// <summary>A fresh run with no guests and no level-ups, and these cards on top of the first recipe.</summary>
    public static TestGame InKitchen(params string[] cards)
    {
        var game = InRestaurant();
        game.Give(cards);
        return game;
    }

    public int Stock(string ingredientId) => Container(ingredientId).CurrentAmount;

    public float Stat(RunStatType type) => Run.RunStatistics[type].value;

    /// <summary>Adds a card made for the occasion, which is lost in a save.</summary>
    public void Give(RestaurantUpgrade upgrade)
    {
        Run.AddAugment(new InGameAugment
        {
            iconReference = Run.Augments[0].GetIcon(),
            Components = [new RestaurantUpgradeComponent { restaurantUpgrade = upgrade }],
        });
        Step(2);
    }

    /// <summary>Works a station either way that a player can.</summary>
    public void Tap(bool byKey, ISceneNode target, params ReadOnlySpan<InputControl> chord)
    {
        if (byKey)
            Press(chord);
        else
            Click(target);
    }
}
