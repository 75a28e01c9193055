using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Achievements;

/// <summary>Earned when a counter reaches a value.</summary>
public sealed class StatAchievement(AchievementCodes code, RunStatType statType, float value) : IStatAchievement
{
    public AchievementCodes Code => code;

    public bool IsAchieved(RunStats stats) => stats.GetStatValue(statType) >= value;
}
