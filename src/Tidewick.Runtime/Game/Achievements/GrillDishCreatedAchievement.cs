using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Achievements;

/// <summary>Earned by making any dish of the grill.</summary>
public sealed class GrillDishCreatedAchievement(AchievementCodes code) : IDishCreatedAchievement
{
    public AchievementCodes Code => code;

    public bool IsAchieved(FoodServing created) => created.Dish is GrillDish;
}
