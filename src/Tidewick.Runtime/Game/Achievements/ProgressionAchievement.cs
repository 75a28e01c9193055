using Tidewick.Runtime.Game.Progress;

namespace Tidewick.Runtime.Game.Achievements;

/// <summary>Earned by unlocking the station that the code's last word names.</summary>
public sealed class ProgressionAchievement(AchievementCodes code) : IProgressAchievedAchievement
{
    private readonly string _id = code.ToString().Split('_')[^1] + "_unlock_progress_augment";

    public AchievementCodes Code => code;

    public bool IsAchieved(ProgressionAugment[] unlockedProgress) =>
        unlockedProgress.Any(augment => augment.GetId().Equals(_id, StringComparison.OrdinalIgnoreCase));
}
