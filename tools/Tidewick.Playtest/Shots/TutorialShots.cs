/*
 * Turns each bubble of each lesson into a shot of its own. Stage starts a run with tutorials, sets
 * off what the lesson explains, and follows the bubbles until the wanted key is up. A shot of a
 * later bubble therefore plays through the earlier ones.
 */
using Tidewick.Runtime.Game.Control;

namespace Tidewick.Playtest.Shots;

/// <summary>Every bubble of the tutorial and of the one-time explanations.</summary>
public static class TutorialShots
{
    /// <summary>
    /// Nothing has to be provoked here, as these bubbles come with the start of the run.
    /// </summary>
    public static Lesson FirstDay { get; } = new(
        "first-day", _ => { }, ["1", "2", "3", "4", "5", "6_2", "6_1", "6", "7", "8", "8_1", "9"]);

    public static Lesson[] Explanations { get; } =
    [
        new("refill", game => RunLow(game, "Nori"), ["15", "16", "17"]),
        new("rice", game => RunLow(game, "Rice"), ["18"]),
        new("poop", game => game.Serve("Poop"), ["12", "13", "14"]),
        new("frozen", LetGoCold, ["Explain_Freeze"]),
        new("rating", Impress, ["19"]),
        new("worms", game => game.Give("Recipe_WormJuice"), ["Worm_1", "Worm_2", "Worm_3"]),
        new("landlord", game => game.Run.IncrementDayTime(1000), ["10", "11"]),
    ];

    /// <summary>
    /// Must stay below the two properties it reads. Numbers follow the position, not the key: "6_2"
    /// is sixth and becomes tutorial-first-day-06.
    /// </summary>
    public static Shot[] All { get; } =
    [
        .. Explanations.Prepend(FirstDay).SelectMany(lesson => lesson.Keys.Select((key, index) =>
            new Shot($"tutorial-{lesson.Name}-{index + 1:00}", game => Stage(game, lesson, key)))),
    ];

    private static void Stage(GameDriver game, Lesson lesson, string key)
    {
        game.StartRun(tutorials: true);
        // Other lessons first get past the opening bubbles, so that theirs are not mixed with
        // them.
        if (lesson != FirstDay)
            game.FollowBubbles(until: game.IsIn<SpawnCustomersState>);

        lesson.Provoke(game);
        game.RunUntil(() => game.Bubble is not null, within: 120);
        game.FollowBubbles(until: () => game.BubbleKey == key);
        game.RunFor(1.6f);
    }

    private static void RunLow(GameDriver game, string ingredient) =>
        game.Container(ingredient).AddToContainer(2 - game.Container(ingredient).CurrentAmount);

    private static void LetGoCold(GameDriver game)
    {
        var skewer = game.Plate("Yakitori");
        // Cooling is set before the plate goes onto the belt, so it freezes there.
        skewer.SetAsCooling(coolingTime: 5);
        game.Restaurant.ConstructDishForServingBelt(skewer, 0);
    }

    private static void Impress(GameDriver game)
    {
        while (game.Run.RestaurantRating < 0.1f)
            game.Run.IncreaseRestaurantRating(1);
    }

    /// <param name="Provoke">Makes the thing happen that is explained.</param>
    /// <param name="Bubbles">The ends of its bubbles' string keys, in order.</param>
    public sealed record Lesson(string Name, Action<GameDriver> Provoke, string[] Bubbles)
    {
        public IEnumerable<string> Keys => Bubbles.Select(bubble => "Tutorial_" + bubble);
    }
}
