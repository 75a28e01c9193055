/*
 * Holds a price part and a multiplier part that never change; Add returns a new sum, which the
 * caller must keep.
 */
namespace Tidewick.Runtime.Game.Run.Augments.ServingUpgrades.ServingDeltas;

/// <summary>A delta that is worked out rather than authored.</summary>
public readonly struct DefaultServingUpgradeDelta(float price, float multiplier) : IServingUpgradeDelta
{
    public float GetPriceDelta() => price;

    public float GetMultiplierDelta() => multiplier;

    /// <summary>
    /// From (10, 0.5), adding (5, 0.25) 2 times gives (20, 1).
    /// </summary>
    public DefaultServingUpgradeDelta Add(IServingUpgradeDelta other, float times) =>
        new(price + (other.GetPriceDelta() * times), multiplier + (other.GetMultiplierDelta() * times));
}
