using System.Text.Json;

namespace Tidewick.Playtest.Damage;

/// <summary>Spoils every kind of state file in many ways.</summary>
public static class DamageCommand
{
    public static int Run(CommandLine command)
    {
        var ways = command.Number("ways") is > 0 and var number
            ? number
            : throw new UsageException("--ways needs a number above 0.");

        var faults = 0;
        foreach (var file in DamageTrial.Files)
        {
            var failed = Enumerable.Range(0, ways).AsParallel().WithDegreeOfParallelism(command.Threads)
                .Select(way => (Way: way, Fault: DamageTrial.Run(file, way)))
                .Where(trial => trial.Fault is not null)
                .ToList();
            Console.WriteLine($"{file}: {failed.Count} of {ways} ways went wrong.");
            foreach (var (way, fault) in failed.DistinctBy(trial => trial.Fault))
                Console.WriteLine($"  Way {way}: {fault}");
            faults += failed.Count;
        }

        Console.WriteLine(JsonSerializer.Serialize(new { trials = ways * DamageTrial.Files.Count, faults }));
        return faults == 0 ? 0 : 1;
    }
}
