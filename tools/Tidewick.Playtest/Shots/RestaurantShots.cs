/*
 * Stages the restaurant at four moments: early in a run, late in one, and twice on a boss day.
 * EarlyDay plays its way there from a plain start, while LateDay and BossDay hand StartRun a
 * callback that writes money, rents, rating and cards into the run's state. What cannot be written
 * that way, such as seated guests and dishes on the belt, is then brought about through the
 * driver.
 */
using Tidewick.Engine.Input;
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Playtest.Shots;

/// <summary>The restaurant, from its quietest to its fullest.</summary>
public static class RestaurantShots
{
    private static readonly string[] EveryStation =
    [
        "Recipe_SalmonNigiri", "Recipe_TunaTemaki", "Recipe_DragonRoll", "Recipe_Futomaki", "Recipe_IkuraMaki",
        "Recipe_FuguNigiri", "Recipe_TamagoNigiri", "Recipe_Yakitori", "Recipe_GrilledSquid", "Recipe_GrilledMushroom",
        "Recipe_WormJuice", "AboutTurn", "Cursed_Hellmouth", "TipJar", "HouseSoy", "Overstuffed",
    ];

    private static readonly string[] FullBelt =
    [
        "ChirashiBowl", "RainbowRoll", "KappaMaki", "TunaNigiri", "GrilledMushroom", "CucumberBoat", "SalmonHosomaki",
        "TunaTartare", "FrozenPoop", "Poop",
    ];

    /// <summary>
    /// Builds new shots at every read, unlike a property with an initializer.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        new("restaurant-early-day", EarlyDay),
        new("restaurant-late-day", LateDay),
        new("restaurant-boss-arrives", game => BossDay(game, seconds: 2)),
        new("restaurant-boss-day", game => BossDay(game, seconds: 20)),
    ];

    private static void EarlyDay(GameDriver game)
    {
        game.StartRun();
        game.RunFor(12);
        game.Seat("Granny", seat: 2, "RiceOnigiri");
        game.Serve("RiceOnigiri");
        game.Seat("Miner", seat: 1, "RiceOnigiri", "RiceOnigiri");
        // The two guests order three RiceOnigiri and only two are served, so at least one stays
        // open in the picture.
        game.Serve("RiceOnigiri");
        game.RunFor(3);
        game.Press(Key.Q);
        game.RunFor(0.5f);
    }

    public static void LateDay(GameDriver game)
    {
        game.StartRun(run =>
        {
            // Keeps the cards that the run starts with and adds the others behind them.
            run.augments = [.. run.augments, .. EveryStation];
            run.difficulty = GameDifficulty.King;
            run.progressState = new ProgressState { money = 1_820, rentsPaid = 7 };
            run.experienceState = new ExperienceState { level = 23, xp = 600_000 };
            run.totalPlayTime = 734;
            run.restaurantRating = 0.7f;
            run.currentIntensity = 1.6f;
            run.runStatsState.stats.GetStat(RunStatType.CustomerServedCount).Add(128);
            run.restaurantSaveState.juices = [new() { drinkName = "WormJuice", readyJuices = 4 }];
        });
        game.Seat("Miner", seat: 0, "SalmonNigiri", "Futomaki", "GrilledSquid");
        game.Seat("Axolotl", seat: 1, "TunaTemaki", "DragonRoll", "WormJuice");
        game.Seat("Granny", seat: 2, "IkuraMaki", "FuguNigiri", "TamagoNigiri");
        // Done after the start, as it needs the container of the running restaurant.
        game.Container("Rice").AddToContainer(272);
        game.Serve("TunaTemaki");
        game.Run.IncrementDayTime(game.Run.DayTime);
        // Adds exactly the rent that is due, on top of the 1,820 from the saved state.
        game.Run.AddMoney(game.Run.GetRentNeeded());
        game.Press(Key.LeftShift, Key.Q);
        game.Press(Key.LeftShift, Key.E);
        game.RunFor(4);

        game.Press(Key.R);
        // The half second after each dish keeps the plates apart on the belt. Ten dishes take five
        // seconds, so anything that must still be moving in the picture has to be started after
        // this loop.
        foreach (var dish in FullBelt)
        {
            game.Serve(dish);
            game.Press(Key.V);
            game.RunFor(0.5f);
        }

        game.RunFor(0.35f);
        game.Press(Key.LeftShift, Key.A);
        game.Press(Key.LeftShift, Key.W);
        // No time is run between these keys, so their effects overlap, and the tenth of a second
        // below catches them on their way.
        foreach (var key in (Key[])[Key.Q, Key.W, Key.E, Key.A, Key.S, Key.D, Key.Z, Key.X, Key.C])
            game.Press(key);
        game.RunFor(0.1f);
    }

    /// <summary>
    /// Both boss shots share this setup and differ only in time: 2 seconds show the arrival, 20 the
    /// day under way.
    /// </summary>
    private static void BossDay(GameDriver game, float seconds)
    {
        game.StartRun(
            run =>
            {
                run.augments = [.. run.augments, "Recipe_SalmonNigiri", "Recipe_TunaTemaki"];
                run.progressState = new ProgressState { money = 2_400, rentsPaid = 8 };
                run.restaurantRating = 0.9f;
                run.isBossActive = true;
            },
            quiet: false);
        game.RunFor(seconds);
    }
}
