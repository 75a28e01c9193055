/*
 * Lets the bot play whole runs and checks how they end, how they are paced and whether they
 * repeat. A Playthrough takes a RunSetup of difficulty, skill and, where given, unlocks and seed,
 * and its result is compared with the expected ending and the save.
 */
using Tidewick.Playtest.Bot;
using Tidewick.Playtest.Bot.Planning;
using Tidewick.Playtest.Bot.Runs;
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Tests.WholeGame;

/// <summary>Whole runs, from start-up to an end screen, by keys and clicks alone.</summary>
public sealed class BotTests
{
    [Fact]
    public void An_unhurried_player_wins_a_first_run()
    {
        using var game = new TestGame();

        var run = new Playthrough(game, new RunSetup(GameDifficulty.Baby, Skill.Casual)).Play();

        Assert.Equal(Ending.Won, run.Ending);
        // A run that never reached a level has no value here and fails the test as well.
        Assert.InRange(run.SecondsToFirstLevel!.Value, 0, 60);
        Assert.InRange(run.Minutes, 12, 25);
        Assert.InRange(run.MovesPerSecond, 0.5f, 1.5f);
        Assert.Equal(1, game.Save.progress.winCount);
    }

    [Fact]
    public void A_player_who_does_nothing_loses_at_the_first_rent()
    {
        using var game = new TestGame();

        var run = new Playthrough(game, new RunSetup(GameDifficulty.Baby, Skill.Idle)).Play();

        Assert.Equal(Ending.Lost, run.Ending);
        // The rent that ends the run leaves no revenue entry, so losing at the first one means an
        // empty list.
        Assert.Empty(run.RevenueAtRents);
        Assert.Equal(0, game.Save.progress.winCount);
    }

    [Fact]
    public void A_seed_plays_out_the_same_on_any_thread()
    {
        var setup = new RunSetup(GameDifficulty.Normal, Skill.Expert, Unlocks.All, Seed: 3);

        // Two runs of one setup may go side by side on different threads, so state shared between
        // them would show up as a difference below.
        var runs = Enumerable.Repeat(setup, 2).AsParallel().Select(Playthrough.Play).ToList();

        Assert.Empty(runs[0].Errors);
        // The first argument is the required subset: the build must hold each perk of the plan,
        // and may hold other cards.
        Assert.Superset(runs[0].Plan!.Perks.ToHashSet(), runs[0].Build.Select(card => card.GetId()).ToHashSet());
        Assert.Equal(runs[0].Taken, runs[1].Taken);
        Assert.Equal(runs[0].RevenueAtRents, runs[1].RevenueAtRents);
    }

    [Fact]
    public void Every_plan_starts_with_perks_that_exist()
    {
        using var game = new TestGame();

        // IsType wants exactly Perk, so an id that loads nothing or another kind of augment fails.
        Assert.All(
            Plan.All.SelectMany(plan => plan.Perks),
            id => Assert.IsType<Perk>(ResourcesLoader.LoadAugmentFromName(id)));
    }
}
