using Tidewick.Runtime.Game.Progress;

namespace Tidewick.Runtime.Game.Achievements;

/// <summary>A rule about the perks and progress that the player has unlocked.</summary>
public interface IProgressAchievedAchievement : IAchievement
{
    bool IsAchieved(ProgressionAugment[] unlockedProgress);
}
