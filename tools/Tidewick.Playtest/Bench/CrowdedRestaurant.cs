using Tidewick.Engine.Input;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Play.Customer.Configuration;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;

namespace Tidewick.Playtest.Bench;

/// <summary>A restaurant far fuller than play ever makes it, where work that grows too fast would show.</summary>
public static class CrowdedRestaurant
{
    public const int Augments = 60;

    private const int WarmUpFrames = 300;
    private const int TimedFrames = 1800;

    /// <summary>Guests who wait at the door for a seat, as on a late day.</summary>
    private const int Queued = 3;

    /// <summary>Full bars: enough for the guests to sit out every frame that is timed.</summary>
    private const float Patience = 100;

    private static readonly string[] Discrepancies = ["ExtraRice", "ExtraNori", "ExtraIkura", "ExtraCucumber"];

    /// <summary>Between them they open every container.</summary>
    private static readonly string[] Recipes =
    [
        "Recipe_SalmonNigiri", "Recipe_TunaTemaki", "Recipe_DragonRoll", "Recipe_Futomaki", "Recipe_IkuraMaki",
        "Recipe_FuguNigiri", "Recipe_TamagoNigiri", "Recipe_Yakitori", "Recipe_WormJuice",
    ];

    private static readonly string[] Dishes = ["RiceOnigiri", "TunaTemaki", "DragonRoll", "Futomaki", "IkuraMaki"];

    /// <summary>Kinds that take nothing but what they ordered, and what they order is none of the dishes.</summary>
    private static readonly (string Kind, string[] Order)[] Guests =
    [
        ("Granny", ["SalmonNigiri", "FuguNigiri"]),
        ("JellyCourtier", ["TamagoNigiri", "Yakitori"]),
        ("Granny", ["FuguNigiri", "WormJuice"]),
        ("JellyCourtier", ["SalmonNigiri", "TamagoNigiri", "FuguNigiri"]),
    ];

    /// <summary>The milliseconds that a step takes with this many dishes riding the belts.</summary>
    public static double TimeStep(int dishes)
    {
        using var game = new GameDriver();
        Stage(game, dishes);
        game.Step(WarmUpFrames);
        var meter = new FrameMeter();
        for (var i = 0; i < TimedFrames; i++)
            meter.Measure(() => game.Step());

        BenchException.ThrowIfAny(game.Errors);
        if (!IsStaged(game, dishes))
            throw new BenchException($"the restaurant did not stay crowded with {dishes} dishes.");
        return meter.MeanMs;
    }

    public static void Stage(GameDriver game, int dishes)
    {
        game.StartRun(run => run.augments = [.. run.augments.Union(Recipes).Union(Discrepancies)]);

        // Cards with conditions come first, since they look at the restaurant in every frame.
        var others = AugmentLoader.GetAllAugments().OfType<InGameAugment>()
            .Where(card => card.augmentGroup != AugmentGroup.Devil && !game.Run.AlreadyHasAugment(card))
            .Where(card => card.GetSushiConstructionDelta() is { positiveDelta: null, negativeDelta: null })
            .OrderByDescending(card => card.Components.OfType<AugmentUsageCondition>().Any());
        foreach (var card in others.TakeWhile(_ => game.Run.Augments.Length < Augments))
            game.Give(card.GetId());

        for (var seat = 0; seat < Guests.Length; seat++)
            game.Seat(Guests[seat].Kind, seat, Guests[seat].Order).Patience = Patience;
        for (var i = 0; i < Queued; i++)
            game.Restaurant.SpawnDebugOrderTypeGoblin(OrderType.Dishes);

        foreach (var key in (Key[])[Key.Q, Key.W, Key.E, Key.A, Key.S, Key.D, Key.Z, Key.X, Key.C])
            game.Press(key);
        for (var i = 0; i < dishes; i++)
            game.Restaurant.ConstructDishForServingBelt(game.Plate(Dishes[i % Dishes.Length]), (float)i / dishes);
        game.Step();
    }

    public static bool IsStaged(GameDriver game, int dishes) =>
        game.IsIn<SpawnCustomersState>()
        && game.Restaurant.Dishes.Length == dishes
        && game.Restaurant.Customers.Count(guest => guest.IsPresent() && guest.CustomerOrder.HasOpenItems())
            == Guests.Length
        && game.Run.Augments.Length == Augments
        && game.Run.Construction.GetAllowedDiscrepancies().Length == Discrepancies.Length
        && game.Restaurant.Mat.GetIngredientsOnMat().Count == Constructor.MaxSlots;
}
