/*
 * Splits the minutes asked for into shares, plays each as a Rampage with its own seed, and does so
 * on several threads. Each worker prints its faults through Report as soon as its seed is done;
 * the findings are then sorted by seed, so the trace and the summary do not depend on which thread
 * was quicker. The exit code tells whether a fault was seen.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Tidewick.Runtime.Game.Control;
using SceneId = Tidewick.Runtime.Game.Control.Scenes;

namespace Tidewick.Playtest.Monkey;

/// <summary>Sets monkeys on the game, one for every ten minutes, with seeds that count up from the one given.</summary>
public static class MonkeyCommand
{
    private const int MinutesPerSeed = 10;

    public static int Run(CommandLine command)
    {
        var minutes = command.Number("minutes") is > 0 and var number
            ? number
            : throw new UsageException("--minutes needs a number above 0.");
        var firstSeed = command.Number("seed") ?? 1;
        Console.WriteLine($"Playing under the culture \"{CultureInfo.CurrentCulture.Name}\".");

        // For 25 minutes the shares are 10, 10 and 5 with the indices 0, 1 and 2, so a first seed
        // of 40 plays 40, 41 and 42.
        var shares = Enumerable.Range(0, minutes).Chunk(MinutesPerSeed).Select(chunk => chunk.Length).Index();
        // Without buffering a worker takes one share at a time. Otherwise several long runs could
        // queue behind one worker while others have nothing to do.
        var all = Partitioner.Create(shares, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .WithDegreeOfParallelism(command.Threads)
            .Select(share => Report(Rampage.Run(firstSeed + share.Index, share.Item)))
            .OrderBy(findings => findings.Seed)
            .ToList();

        // The default encoding throws at half a surrogate pair, which the monkey types.
        if (command.Text("trace") is { } file)
            File.WriteAllLines(file, all.SelectMany(findings => findings.Trace), Encoding.UTF8);
        Summarize(all);
        // One error or dead end under any seed is enough for exit code 1.
        return all.All(findings => findings is { Errors: [], DeadEnd: null }) ? 0 : 1;
    }

    private static Findings Report(Findings findings)
    {
        // Repeated errors are printed once per seed. DeadEnd may be null, and OfType drops it
        // then.
        foreach (var fault in findings.Errors.Distinct().Append(findings.DeadEnd).OfType<string>())
            Console.WriteLine($"Seed {findings.Seed}: {fault}");
        return findings;
    }

    private static void Summarize(List<Findings> all)
    {
        var visits = all.SelectMany(findings => findings.States)
            .AggregateBy(state => state.Key, 0, (sum, state) => sum + state.Value)
            .ToDictionary();
        // The list comes from the types and not from the visits, so a state that was never entered
        // shows up with 0.
        var states = typeof(GameState).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GameState)) && !type.IsAbstract)
            .Select(type => type.Name)
            .Order(StringComparer.Ordinal);
        foreach (var state in states)
            Console.WriteLine($"{visits.GetValueOrDefault(state),8}  {state}");

        var unseen = Enum.GetValues<SceneId>().Except(all.SelectMany(findings => findings.Scenes).Append(SceneId.None));
        Console.WriteLine(
            $"Scenes not reached: {string.Join(", ", unseen.Select(id => $"{id}").DefaultIfEmpty("none"))}");
        // Here repeated errors do count each time, unlike in the printed lines, and the minutes
        // are game time rather than time played.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            frames = all.Sum(findings => findings.Frames),
            errors = all.Sum(findings => findings.Errors.Count),
            stuck = all.Count(findings => findings.DeadEnd is not null),
            states = visits.Count,
            minutes = Math.Round(all.Sum(findings => findings.GameSeconds) / 60),
            restarts = all.Sum(findings => findings.Restarts),
            drawn = all.Sum(findings => findings.Pictures),
        }));
    }
}
