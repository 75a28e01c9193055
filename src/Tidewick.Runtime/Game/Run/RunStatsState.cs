namespace Tidewick.Runtime.Game.Run;

/// <summary>A run's saved sales and counters.</summary>
public sealed class RunStatsState
{
    public DishStatsEntry[] dishStatsEntry = [];
    public RunStats stats = new();
}
