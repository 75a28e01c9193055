using Tidewick.Playtest.Bot.Planning;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Playtest.Bot.Runs;

/// <summary>How one run went.</summary>
public sealed record RunRecord(RunSetup Setup, Ending Ending)
{
    /// <summary>An expert's.</summary>
    public Plan? Plan { get; init; }

    /// <summary>On the restaurant's clock, which stands still over the cards.</summary>
    public float Minutes { get; init; }

    /// <summary>None if no level was gained.</summary>
    public float? SecondsToFirstLevel { get; init; }

    public int Level { get; init; }

    public double Revenue { get; init; }

    public float DearestDish { get; init; }

    public float MovesPerSecond { get; init; }

    /// <summary>What had been earned in all as each rent was paid.</summary>
    public IReadOnlyList<double> RevenueAtRents { get; init; } = [];

    public IReadOnlyList<IAugment> Offered { get; init; } = [];

    public IReadOnlyList<IAugment> Taken { get; init; } = [];

    /// <summary>The cards at the end, one entry for each copy.</summary>
    public IReadOnlyList<IAugment> Build { get; init; } = [];

    public RunStats Stats { get; init; } = new();

    /// <summary>What a stuck run was waiting for.</summary>
    public string? StuckOn { get; init; }

    public IReadOnlyList<string> Errors { get; init; } = [];

    public bool IsWon => Ending == Ending.Won;
}
