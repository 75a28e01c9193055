using Tidewick.Runtime.Game.Platform;

namespace Tidewick.Runtime.Game.Achievements;

/// <summary>Lets a button show the store's list of achievements.</summary>
public sealed class AchievementOpener : Component
{
    public void OpenAchievements() => ActivePlatform.Instance.GetActiveHandler().OpenAchievementUI();
}
