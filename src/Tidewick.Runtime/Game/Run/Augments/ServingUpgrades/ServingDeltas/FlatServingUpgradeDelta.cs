/*
 * Hands out two authored numbers unchanged, and on loading requires the component that decides
 * which servings they count for, since the numbers carry no filter themselves.
 */
using Tidewick.Engine.Assets;

namespace Tidewick.Runtime.Game.Run.Augments.ServingUpgrades.ServingDeltas;

/// <summary>The authored numbers of a <see cref="ServingUpgradeComponent"/>.</summary>
public sealed class FlatServingUpgradeDelta : AssetComponent, IServingUpgradeDelta
{
    public float priceDelta;
    public float multiplierDelta;

    public float GetPriceDelta() => priceDelta;

    public float GetMultiplierDelta() => multiplierDelta;

    protected override void OnLoaded() => RequireSibling<ServingUpgradeComponent>();
}
