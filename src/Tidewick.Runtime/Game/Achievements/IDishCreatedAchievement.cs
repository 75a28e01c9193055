using Tidewick.Runtime.Game.Play;

namespace Tidewick.Runtime.Game.Achievements;

/// <summary>A rule about a dish that has just been made.</summary>
public interface IDishCreatedAchievement : IAchievement
{
    bool IsAchieved(FoodServing created);
}
