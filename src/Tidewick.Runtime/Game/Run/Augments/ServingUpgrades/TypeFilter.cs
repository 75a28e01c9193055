namespace Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;

/// <summary>The kind of dish that a price effect is for.</summary>
public enum TypeFilter
{
    NoFilter,
    SushiMat,
    Grill,
    Juice,
    Poop,
}
