using System.Text.Json;
using Tidewick.Desktop.Display;
using static System.FormattableString;

namespace Tidewick.Playtest.Bench;

/// <summary>Times the game, prints a table, and ends with the same figures as one line of JSON.</summary>
public static class BenchCommand
{
    private const int Decimals = 2;

    public static int Run(CommandLine command)
    {
#if DEBUG
        Console.Error.WriteLine("This build is not optimised. For the figures that count, run it with -c Release.");
#endif
        try
        {
            Print([.. command.Has("window") ? WindowBench.Measure() : HeadlessBench.Measure()]);
            return 0;
        }
        catch (Exception exception) when (exception is DisplayException or BenchException or TimeoutException)
        {
            Console.Error.WriteLine($"Nothing was measured: {exception.Message}");
            return 1;
        }
    }

    private static void Print(Figure[] figures)
    {
        Console.WriteLine($"{"key",-14}{"value",10}  {"must be",-16}{"",-8}from");
        foreach (var figure in figures)
        {
            var (key, value, detail) = figure;
            var verdict = figure.IsMet ? "met" : "MISSED";
            Console.WriteLine(Invariant($"{key,-14}{value,10:0.00}  {figure.Limit,-16}{verdict,-8}{detail}"));
        }

        Console.WriteLine(JsonSerializer.Serialize(
            figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, Decimals))));
    }
}
