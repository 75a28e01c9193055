/*
 * Plays one run and records how it went. Play gets the game to the main menu, prepares the save,
 * settles on a plan and perks, starts the run and then steps bot and game in turn until the end
 * screen. TakeNotes watches the run after each step for what the final state no longer tells, and
 * Record joins those notes with the closing figures. The notes pile up in fields, so an instance
 * is good for one run only.
 */
using System.Collections.Immutable;
using Tidewick.Engine.Timing;
using Tidewick.Playtest.Bot.Planning;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Playtest.Bot.Runs;

/// <summary>One run by the bot from start-up to its end screen, and the notes taken on the way.</summary>
public sealed class Playthrough(GameDriver game, RunSetup setup)
{
    // Seconds, after which a run counts as stuck.
    private const float LongestStandstill = 180;
    /// <summary>
    /// Measured on the run's own play time, unlike the standstill, which is measured in unscaled
    /// time.
    /// </summary>
    private const float LongestRun = 3600;

    private readonly List<double> _revenueAtRents = [];
    private readonly List<IAugment> _taken = [];
    private ImmutableArray<IAugment> _owned;
    private float? _secondsToFirstLevel;

    /// <summary>Plays in a game of its own, on this thread.</summary>
    public static RunRecord Play(RunSetup setup)
    {
        using var game = new GameDriver(new DriverOptions { Seed = setup.Seed });
        return new Playthrough(game, setup).Play();
    }

    /// <summary>The game must have just started. It is left on the end screen.</summary>
    public RunRecord Play()
    {
        // A timeout on the way becomes a Stuck record, so one hung run does not end the batch.
        // Other exceptions pass through.
        try
        {
            FrontDoor.ToMainMenu(game);
            // Must precede the choice of plan and perks, since both look at what the save has
            // unlocked.
            PrepareSave();
            var plan = setup.Skill == Skill.Expert ? setup.Plan ?? NextOpenPlan() : null;
            FrontDoor.StartRun(game, PerksFor(plan));

            var bot = new BotPlayer(setup.Skill, setup.Seed, plan);
            var start = Time.UnscaledNow;
            PlayToTheEnd(bot);
            return Record(bot, Time.UnscaledNow - start) with { Plan = plan };
        }
        catch (TimeoutException exception)
        {
            return new RunRecord(setup, Ending.Stuck) { StuckOn = exception.Message, Errors = [.. game.Errors] };
        }
    }

    private void PrepareSave()
    {
        game.Save.SetAllTutorialsTo(true);
        game.Save.selectedGameDifficulty = setup.Difficulty;
        if (setup.Unlocks == Unlocks.All)
            game.Unlock(game.Machine.SaveGameManager.GetAllProgressionAugments().Select(progress => progress.GetId()));
    }

    private Plan NextOpenPlan()
    {
        var progress = new ProgressionValues(game.Machine.SaveGameManager.GetAllUnlockedProgressionAugmentsNoPerks());
        var open = Plan.All.Where(plan => progress.IsAugmentGroupUnlocked(plan.Family)).ToList();
        // The cast keeps the index from going negative for a negative seed. With nine open plans,
        // seeds 8, 9 and 10 take the indexes 8, 0 and 1.
        return open[(int)((uint)setup.Seed % open.Count)];
    }

    private IEnumerable<Perk> PerksFor(Plan? plan)
    {
        var perks = game.Machine.SaveGameManager.GetAllUnlockedPerks();
        new Random(setup.Seed).Shuffle(perks);
        // The sort is stable, so the plan's perks come first and the shuffle decides the order
        // within each group. Without a plan all keys are null and the shuffled order stands.
        return perks
            .OrderByDescending(perk => plan?.Perks.Contains(perk.GetId()))
            .Take(setup.Skill == Skill.Idle ? 0 : game.Machine.baseValues.perkCount);
    }

    private void PlayToTheEnd(BotPlayer bot)
    {
        _owned = game.Run.Augments;
        var (clock, lastMoved) = (game.Run.TotalPlayTime, Time.UnscaledNow);
        while (!game.IsIn<GameDoneState>())
        {
            bot.Update();
            game.Step();
            TakeNotes();
            // Any change of the play time counts as progress. The limit has to leave room for card
            // choices, during which that clock stands still.
            if (game.Run.TotalPlayTime != clock)
                (clock, lastMoved) = (game.Run.TotalPlayTime, Time.UnscaledNow);
            if (Time.UnscaledNow - lastMoved > LongestStandstill || clock > LongestRun)
                throw new TimeoutException($"The run is stuck in {game.Machine.CurrentState?.GetType().Name}.");
        }
    }

    private void TakeNotes()
    {
        var run = game.Run;
        // The list doubles as the count of rents already noted, so entry 0 belongs to the first
        // rent.
        if (run.GetCountOfRentsPaid() > _revenueAtRents.Count)
            _revenueAtRents.Add(run.GetRevenue());
        if (run.Exp.GetLevel() > 0)
            _secondsToFirstLevel ??= run.TotalPlayTime;
        // Equality of immutable arrays compares the underlying array, not the cards, which makes
        // this a cheap test on each step.
        if (run.Augments == _owned)
            return;

        // Only a gain of the last card counts as taken. Going from A, B to A, B, A notes A, while
        // losing B from A, B leaves A at one copy and notes nothing.
        if (run.GetCountOfAugment(run.Augments[^1]) > _owned.Count(card => card == run.Augments[^1]))
            _taken.Add(run.Augments[^1]);
        _owned = run.Augments;
    }

    private RunRecord Record(BotPlayer bot, double seconds)
    {
        var run = game.Run;
        // Wins and losses both end in GameDoneState, so the statistics have to tell them apart.
        var isWon = run.RunStatistics[RunStatType.LandlordExplodeCount].value > 0;
        return new RunRecord(setup, isWon ? Ending.Won : Ending.Lost)
        {
            Minutes = run.TotalPlayTime / 60,
            SecondsToFirstLevel = _secondsToFirstLevel,
            Level = run.Exp.GetLevel(),
            Revenue = run.GetRevenue(),
            DearestDish = run.RunStatistics.GetDishStats().Max(float? (sales) => sales.HighestPricePaid) ?? 0,
            MovesPerSecond = (float)(bot.MovesMade / seconds),
            RevenueAtRents = _revenueAtRents,
            Offered = bot.CardsSeen,
            Taken = _taken,
            Build = run.Augments,
            Stats = run.RunStatistics.Stats,
            Errors = [.. game.Errors],
        };
    }
}
