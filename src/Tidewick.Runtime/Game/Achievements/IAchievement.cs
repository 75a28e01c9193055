namespace Tidewick.Runtime.Game.Achievements;

/// <summary>A rule by which an achievement is earned.</summary>
public interface IAchievement
{
    AchievementCodes Code { get; }
}
