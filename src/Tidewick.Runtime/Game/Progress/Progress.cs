using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Progress;

/// <summary>The player's wins, and the statistics of all finished runs.</summary>
public sealed class Progress : ICheckedRecord
{
    public int winCount;
    public bool wonWithGrill;
    public List<GameDifficulty> wonWithDifficulties = [];

    /// <summary>The ids of the dishes that have been on the menu at a win.</summary>
    public string[] wonWithDishStat = [];

    public RunStats maxStats = new();
    public RunStats lifeTimeStats = new();
    public List<HiddenUnlockCodes> unlockedHiddenUnlocks = [];

    /// <summary>Two copies share most of their runs, so even the sums are merged by taking the larger.</summary>
    public static Progress Merge(Progress first, Progress second) => new()
    {
        winCount = Math.Max(first.winCount, second.winCount),
        wonWithGrill = first.wonWithGrill || second.wonWithGrill,
        wonWithDifficulties = [.. first.wonWithDifficulties.Union(second.wonWithDifficulties)],
        wonWithDishStat = [.. first.wonWithDishStat.Union(second.wonWithDishStat)],
        maxStats = RunStats.Max(first.maxStats, second.maxStats),
        lifeTimeStats = RunStats.Max(first.lifeTimeStats, second.lifeTimeStats),
        unlockedHiddenUnlocks = [.. first.unlockedHiddenUnlocks.Union(second.unlockedHiddenUnlocks)],
    };

    public float GetStatValue(MaxOrLifetime span, RunStatType type) =>
        (span == MaxOrLifetime.Max ? maxStats : lifeTimeStats).GetStatValue(type);

    public bool IsSound() => winCount >= 0 && SaveLimits.IsAmount(winCount);
}
