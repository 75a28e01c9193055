using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Achievements;

/// <summary>Earned by unlocking the perk that the code names: OBTAIN_PERK_EAT_PLATE asks for Perk_EatPlate.</summary>
public sealed class PerkAchievement(AchievementCodes code) : IProgressAchievedAchievement
{
    private readonly string _id =
        "Perk_" + string.Concat(code.ToString().Split('_')[2..].Select(StringUtils.Capitalize));

    public AchievementCodes Code => code;

    public bool IsAchieved(ProgressionAugment[] unlockedProgress) => unlockedProgress.Any(perk => perk.GetId() == _id);
}
