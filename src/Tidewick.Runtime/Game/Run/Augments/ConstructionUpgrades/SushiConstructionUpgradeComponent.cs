using Tidewick.Engine.Assets;

namespace Tidewick.Runtime.Game.Run.Augments.ConstructionUpgrades;

/// <summary>Gives a card an effect on the rules of the mat.</summary>
public sealed class SushiConstructionUpgradeComponent : AssetComponent
{
    public required SushiConstructionUpgrade upgrade;
}
