using Tidewick.Runtime.Game.Achievements;
using Tidewick.Runtime.Game.Platform;

namespace Tidewick.Runtime.Game.Cheats;

/// <summary>Tries the sign-in at the store by asking it for an achievement.</summary>
public sealed class DebugLogin : Component
{
    public void Login() =>
        ActivePlatform.Instance.GetActiveHandler().UnlockAchievement(AchievementCodes.OBTAIN_PERK_CONVEYOR);
}
