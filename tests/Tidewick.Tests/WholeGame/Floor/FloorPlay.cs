using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.Dishes;
using Tidewick.Runtime.Game.Play.Dishes.States;
using Tidewick.Runtime.Game.Play.HUD;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util.StateMachine;

namespace Tidewick.Tests.WholeGame.Floor;

/// <summary>What the tests of the belts, the lever, the piggy bank and the HUD have in common.</summary>
public static class FloorPlay
{
    public const string LeverCard = "AboutTurn";
    public const string HellPortalCard = "Cursed_Hellmouth";

    /// <summary>The texts of the numbers now floating over the restaurant.</summary>
    public static string[] PopUps => [.. Scene.FindAll<DeltaHUD>().Select(popUp => popUp.text.Text)];

    public static float Stat(this TestGame game, RunStatType type) => game.Run.RunStatistics[type].value;

    public static Dish PutOnServingBelt(this TestGame game, string dishId, float position, float coolingSeconds = 0)
    {
        var recipe = ResourcesLoader.LoadDishFromName(dishId)!;
        var serving = new FoodServing(recipe, [.. recipe.GetIngredients()]) { Price = 12 };
        serving.SetAsCooling(coolingSeconds);
        var dish = game.Restaurant.ConstructDishForServingBelt(serving, position);
        game.Step();
        return dish;
    }

    public static bool Is<TState>(this Dish dish)
        where TState : DishState =>
        dish.Owner.Require<StateMachine>().State is TState;
}
