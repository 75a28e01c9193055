/*
 * Times and weighs the game through GameDriver, with no window, and returns figures that carry
 * their own limits. Measure runs an ordinary day, crowded steps, repeated whole runs and saving
 * frames one after another, each on game drivers of its own. A bot plays wherever real play is
 * needed, and an error logged by the game ends the whole measurement with a BenchException.
 */
using Tidewick.Playtest.Bot;
using Tidewick.Playtest.Bot.Runs;
using Tidewick.Runtime.Game.Control;
using static System.FormattableString;

namespace Tidewick.Playtest.Bench;

/// <summary>What the rules cost when nothing is drawn.</summary>
public static class HeadlessBench
{
    private const int Runs = 10;
    private const int CrowdRounds = 5;

    /// <summary>The rents paid before the day that is timed.</summary>
    private const int MidRun = 3;

    private const float LongestRun = 3600;

    /// <summary>Dishes on the belts: each twice the last, so that work that grows too fast shows.</summary>
    private static readonly int[] Crowds = [200, 400, 800];

    /// <summary>
    /// The collection expression runs every benchmark before it returns, so a failure comes before
    /// any figure is printed.
    /// </summary>
    public static IEnumerable<Figure> Measure() =>
        [.. TimeOrdinaryDay(), .. TimeCrowds(), WeighHeap(), SaveFrames.Measure()];

    private static Figure[] TimeOrdinaryDay()
    {
        using var game = new GameDriver();
        var bot = StartRun(game, seed: 1);
        PlayUntil(game, bot, () => game.Run.GetCountOfRentsPaid() == MidRun);

        var day = new FrameMeter();
        // With three rents paid this is day 4. It ends when the fourth is paid, or when the run is
        // over.
        while (game.Run.GetCountOfRentsPaid() == MidRun && !game.IsIn<GameDoneState>())
        {
            // The bot thinks outside the measured call, so its cost stays out of the figures.
            bot.Update();
            day.Measure(() => game.Step());
        }

        BenchException.ThrowIfAny(game.Errors);
        // Game time over real time: a frame of 0.02 s that takes 0.1 ms to compute gives 20 / 0.1
        // = 200.
        var speedup = GameDriver.FrameSeconds * 1000 / day.MeanMs;
        return
        [
            new("speedup", speedup, $"day {MidRun + 1} as the bot plays it, {day.Count} steps") { Least = 100 },
            new("bytesPerFrame", day.MeanBytes, "the same day, saves and level-ups included") { Most = 8192 },
        ];
    }

    private static Figure[] TimeCrowds()
    {
        // They take turns, and the best of each is the one least disturbed by the rest of the machine.
        var best = Crowds.Select(_ => double.MaxValue).ToArray();
        for (var round = 0; round < CrowdRounds; round++)
        {
            for (var i = 0; i < Crowds.Length; i++)
                best[i] = Math.Min(best[i], CrowdedRestaurant.TimeStep(Crowds[i]));
        }

        var detail = $"{CrowdedRestaurant.Augments} augments, four guests and a queue";
        // From 200 to 800 dishes is four times the work, so cost in proportion gives a growth of
        // at most 4, while quadratic cost would near 16. The limit of 4.5 parts the two. The 400
        // and 800 steps have no limit and so count as met.
        return
        [
            new("step200Ms", best[0], $"{Crowds[0]} dishes, {detail}") { Most = 2 },
            new("step400Ms", best[1], $"{Crowds[1]} dishes"),
            new("step800Ms", best[2], $"{Crowds[2]} dishes"),
            new("growth", best[2] / best[0], $"{Crowds[2]} dishes against {Crowds[0]}") { Most = 4.5 },
        ];
    }

    private static Figure WeighHeap()
    {
        using var game = new GameDriver();
        var megabytes = new double[Runs];
        var rents = 0;
        for (var run = 0; run < Runs; run++)
        {
            // All runs share one game, so whatever a finished run leaves behind piles up and
            // shows.
            PlayUntil(game, StartRun(game, seed: run), game.IsIn<GameDoneState>);
            rents += game.Run.GetCountOfRentsPaid();
            game.Click("End_MainMenu");
            ReturnToMainMenu(game);

            // The game writes its log to a file; only this host remembers it.
            BenchException.ThrowIfAny(game.Errors);
            game.Host.ClearLog();
            // The forced collection leaves only what is still reachable to be counted.
            megabytes[run] = GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20);
        }

        var detail = Invariant($"{megabytes[^1]:0.0} MB against {megabytes[0]:0.0} MB, {rents} rents paid");
        // The first run is the baseline, so what is loaded once weighs on both sides: 54 MB
        // against 50 MB gives 1.08.
        return new("heapGrowth", megabytes[^1] / megabytes[0], detail) { Most = 1.1 };
    }

    private static BotPlayer StartRun(GameDriver game, int seed)
    {
        FrontDoor.ToMainMenu(game);
        game.Save.SetAllTutorialsTo(true);
        FrontDoor.StartRun(game, perks: []);
        return new BotPlayer(Skill.Expert, seed);
    }

    private static void PlayUntil(GameDriver game, BotPlayer bot, Func<bool> happened) => game.RunUntil(
        () =>
        {
            bot.Update();
            return happened();
        },
        LongestRun,
        "the bot to play on");

    private static void ReturnToMainMenu(GameDriver game) => game.RunUntil(() =>
    {
        if (game.FindButton("Common_Continue") is { } next)
            game.Click(next);
        return game.IsIn<MainMenuState>();
    });
}
