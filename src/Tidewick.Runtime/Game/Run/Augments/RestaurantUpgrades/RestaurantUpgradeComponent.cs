using Tidewick.Engine.Assets;

namespace Tidewick.Runtime.Game.Run.Augments.RestaurantUpgrades;

/// <summary>Gives a card an effect on the stations.</summary>
public sealed class RestaurantUpgradeComponent : AssetComponent
{
    public required RestaurantUpgrade restaurantUpgrade;
}
