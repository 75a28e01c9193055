using System.Globalization;

namespace Tidewick.Playtest;

/// <summary>What follows the verb: plain words, and options that begin with two dashes.</summary>
public sealed class CommandLine(string[] words)
{
    /// <summary>How many games may run side by side.</summary>
    public int Threads => Math.Max(1, Number("threads") ?? Environment.ProcessorCount);

    public string Word(int index, string name) =>
        words.ElementAtOrDefault(index) is { } word && !word.StartsWith("--", StringComparison.Ordinal)
            ? word
            : throw new UsageException($"{name} is missing.");

    public bool Has(string option) => words.Contains($"--{option}");

    public string? Text(string option) => Has(option)
        ? words.ElementAtOrDefault(Array.IndexOf(words, $"--{option}") + 1)
            ?? throw new UsageException($"--{option} needs a value.")
        : null;

    public int? Number(string option) => Text(option) switch
    {
        null => null,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        _ => throw new UsageException($"--{option} needs a whole number."),
    };

    public T? Choice<T>(string option)
        where T : struct, Enum => Text(option) switch
        {
            null => null,
            var text when Enum.TryParse<T>(text, ignoreCase: true, out var choice) && Enum.IsDefined(choice) => choice,
            _ => throw new UsageException($"--{option} is one of {string.Join(", ", Enum.GetNames<T>())}."),
        };
}
