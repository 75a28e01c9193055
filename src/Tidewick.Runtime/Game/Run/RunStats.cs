namespace Tidewick.Runtime.Game.Run;

/// <summary>A sheet of counters: of one run, or the best or the sum of many.</summary>
public sealed class RunStats()
{
    /// <summary>In the order they were first asked for.</summary>
    public List<RunStatEntry> stats = [];

    public RunStats(RunStats toCopy)
        : this() =>
        stats = [.. toCopy.stats.Select(entry => new RunStatEntry(entry.type, new SingleRunStat(entry.stat.value)))];

    public static RunStats operator +(RunStats a, RunStats b) => Combine(a, b, static (x, y) => x + y);

    public static RunStats operator -(RunStats a, RunStats b) => Combine(a, b, static (x, y) => x - y);

    /// <summary>The larger of each counter, and never below 0.</summary>
    public static RunStats Max(RunStats a, RunStats b) => Combine(a, b, static (x, y) => Math.Max(Math.Max(0, x), y));

    /// <summary>The live counter, which is added at 0 when there is none yet.</summary>
    public SingleRunStat GetStat(RunStatType type)
    {
        foreach (var entry in stats)
        {
            if (entry.type == type)
                return entry.stat;
        }

        var stat = new SingleRunStat();
        stats.Add(new RunStatEntry(type, stat));
        return stat;
    }

    public float GetStatValue(RunStatType type) => GetStat(type).value;

    private static RunStats Combine(RunStats a, RunStats b, Func<float, float, float> combine)
    {
        var result = new RunStats();
        foreach (var type in Enum.GetValues<RunStatType>())
            result.GetStat(type).value = combine(a.GetStatValue(type), b.GetStatValue(type));
        return result;
    }

    /// <summary>A counter with what it counts.</summary>
    public sealed class RunStatEntry(RunStatType type, SingleRunStat stat)
    {
        public RunStatType type = type;
        public SingleRunStat stat = stat;

        public RunStatEntry()
            : this(default, new SingleRunStat())
        {
        }
    }
}
