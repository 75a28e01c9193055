namespace Tidewick.Runtime.Game.Run.Augments.Description;

/// <summary>Which half of "price times multiplier" a number belongs to.</summary>
public enum PriceOrMultiplier
{
    Price,
    Multiplier,
    Nothing,
}
