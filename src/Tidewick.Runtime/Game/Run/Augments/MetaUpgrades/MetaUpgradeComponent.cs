using Tidewick.Engine.Assets;

namespace Tidewick.Runtime.Game.Run.Augments.MetaUpgrades;

/// <summary>Gives a card an effect on the offers.</summary>
public sealed class MetaUpgradeComponent : AssetComponent
{
    public required MetaUpgrade metaUpgrade;
}
