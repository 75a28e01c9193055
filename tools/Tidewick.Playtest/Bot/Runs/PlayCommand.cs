/*
 * Reads the options of the play command, runs the batch in parallel and turns the outcome into a
 * report and an exit code. Each run gets its own seed and its own slot in the array, so the
 * threads share only the counter of ended runs. Progress goes to standard error and the report to
 * standard output.
 */
using System.Collections.Concurrent;
using Tidewick.Playtest.Bot.Planning;
using Tidewick.Runtime.Game;

namespace Tidewick.Playtest.Bot.Runs;

/// <summary>Lets the bot play whole runs, several at a time, and reports on them.</summary>
public static class PlayCommand
{
    public static int Run(CommandLine command)
    {
        var first = new RunSetup(
            command.Choice<GameDifficulty>("difficulty") ?? throw new UsageException("--difficulty is missing."),
            command.Choice<Skill>("skill") ?? throw new UsageException("--skill is missing."),
            command.Choice<Unlocks>("progress") ?? Unlocks.Fresh,
            command.Number("seed") ?? 1)
        {
            Plan = command.Text("plan") is { } name ? FindPlan(name) : null,
        };
        var runs = new RunRecord[Positive(command, "runs") ?? throw new UsageException("--runs is missing.")];
        var threads = Positive(command, "threads") ?? Environment.ProcessorCount;

        var ended = 0;
        // Without buffering, a thread fetches one index at a time, so a long run does not hold
        // back others queued behind it.
        var oneByOne = Partitioner.Create(Enumerable.Range(0, runs.Length), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = threads }, index =>
        {
            // Seeds count up from the first: --seed 5 with 3 runs plays 5, 6 and 7, whichever
            // thread takes them.
            runs[index] = Playthrough.Play(first with { Seed = first.Seed + index });

            // The order in which runs end varies, so this stays out of the report.
            var count = Interlocked.Increment(ref ended);
            Console.Error.WriteLine($"[{count}/{runs.Length}] {PlayReport.Describe(runs[index])}");
        });

        new PlayReport(runs, Console.Out).Write();
        return runs.Any(run => run.Errors.Count > 0 || run.Ending == Ending.Stuck) ? 1 : 0;
    }

    /// <summary>
    /// A missing option is not below 1, so it passes through as null and the caller decides between
    /// a default and an error.
    /// </summary>
    private static int? Positive(CommandLine command, string option) =>
        command.Number(option) is < 1 ? throw new UsageException($"--{option} is at least 1.") : command.Number(option);

    private static Plan FindPlan(string name) =>
        Plan.All.FirstOrDefault(plan => plan.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new UsageException($"--plan is one of {string.Join(", ", Plan.All.Select(plan => plan.Name))}.");
}
