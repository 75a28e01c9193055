/*
 * Stages three pictures of the kitchen by giving cards, taking ingredients and pressing station
 * keys. Each stage method starts its own run and gives the cards first, since the presses after
 * them rely on what the cards unlock. The picture is taken soon after the last action, while the
 * stations still move.
 */
using Tidewick.Engine.Assets;
using Tidewick.Engine.Input;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Playtest.Shots;

/// <summary>The stations at work.</summary>
public static class KitchenShots
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        new("kitchen-busy", Busy),
        new("kitchen-refill", Refill),
        new("kitchen-secret-code", SecretCode),
    ];

    private static void Busy(GameDriver game)
    {
        game.StartRun();
        game.Give("Recipe_RainbowRoll", "Recipe_Yakitori", "Recipe_GrilledSquid", "Recipe_WormJuice");
        game.Give("PolishedRice", "PolishedRice", "ByThePiece", "NoRepeats", "DoubleDecker");
        var fields = game.Restaurant.GrillStation.GrillFields;
        game.Take("Chicken");
        // Lets the first piece burn before the squid is taken, so that the grill shows different
        // degrees of cooking.
        game.RunUntil(() => fields[0].IsBurnt);
        game.Take("Squid");
        // B is refused while there are too few worms, so they are grown first.
        GrowWorms(game);
        game.Press(Key.B);
        game.Press(Key.F);
        game.Press(Key.R);
        game.RunUntil(() => !game.Restaurant.IsRiceCookerOn());
        game.Take("Chicken");
        GrowWorms(game);
        game.Take(Content.Load<SushiDish>("Dishes/RainbowRoll").GetIngredients().Select(food => food.GetId()));
        game.RunFor(0.6f);
    }

    private static void Refill(GameDriver game)
    {
        game.StartRun();
        game.Give("Recipe_SalmonNigiri", "Recipe_GrilledMushroom", "Recipe_KelpJuice");
        game.Press(Key.F);
        game.Press(Key.R);
        game.Press(Key.Tab);
        game.Take("Nori");
        game.RunFor(2);
    }

    private static void SecretCode(GameDriver game)
    {
        game.StartRun();
        game.Give("PolishedRice");
        foreach (var ingredient in ResourcesLoader.LoadAllHiddenUnlocks()[0].ingredientPlacementNeeded)
            game.Restaurant.Mat.AddIngredient(ingredient);
        game.Press(Key.Space);
        game.RunFor(0.5f);
    }

    private static void GrowWorms(GameDriver game)
    {
        // Only the growth ends this loop, so the worm recipe must have been given before.
        while (game.Restaurant.Mixer.Worms.WormGrowth < 0.9f)
            game.Press(Key.V);
    }
}
