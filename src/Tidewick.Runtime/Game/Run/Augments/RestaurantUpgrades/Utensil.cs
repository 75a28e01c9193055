namespace Tidewick.Runtime.Game.Run.Augments.RestaurantUpgrades;

/// <summary>A tool that a card hands over. The knife works the lever of the serving belt.</summary>
public enum Utensil
{
    None,
    Knife,
    Bat,
}
