using Tidewick.Runtime.Game.Play;

namespace Tidewick.Runtime.Game.Achievements;

/// <summary>Earned by making a dish that is worth at least a price.</summary>
public sealed class HighPriceSaleAchievement(AchievementCodes code, int minPrice) : IDishCreatedAchievement
{
    public AchievementCodes Code => code;

    public bool IsAchieved(FoodServing created) => created.Price >= minPrice;
}
