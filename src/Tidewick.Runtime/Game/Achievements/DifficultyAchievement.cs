using Tidewick.Runtime.Game.Progress;

namespace Tidewick.Runtime.Game.Achievements;

/// <summary>Earned by a win on exactly this difficulty.</summary>
public sealed class DifficultyAchievement(AchievementCodes code, GameDifficulty difficulty) : IAchievement
{
    public AchievementCodes Code => code;

    public bool IsAchieved(SaveGame saveGame) => saveGame.progress.wonWithDifficulties.Contains(difficulty);
}
