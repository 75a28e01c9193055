using Tidewick.Engine.Assets;

namespace Tidewick.Runtime.Game.Run.Augments.ProgressionUpgrades;

/// <summary>Makes a card open families of cards or difficulties.</summary>
public sealed class ProgressionUpgradeComponent : AssetComponent
{
    public required ProgressionUpgrade upgrade;
}
