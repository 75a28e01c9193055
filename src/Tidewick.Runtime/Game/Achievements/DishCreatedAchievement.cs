/*
 * Matches a serving whose dish equals the one given at construction, whatever the serving's price.
 */
using Tidewick.Runtime.Game.Play;

namespace Tidewick.Runtime.Game.Achievements;

/// <summary>Earned by making one particular dish.</summary>
public sealed class DishCreatedAchievement(AchievementCodes code, IDish? dish) : IDishCreatedAchievement
{
    public AchievementCodes Code => code;

    public bool IsAchieved(FoodServing created) => created.Dish == dish;
}
