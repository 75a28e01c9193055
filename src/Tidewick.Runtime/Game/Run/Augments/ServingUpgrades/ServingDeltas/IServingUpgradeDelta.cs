namespace Tidewick.Runtime.Game.Run.Augments.ServingUpgrades.ServingDeltas;

/// <summary>What is added to the price of a serving, and to its multiplier.</summary>
public interface IServingUpgradeDelta
{
    float GetPriceDelta();

    float GetMultiplierDelta();
}
