using Tidewick.Engine.Assets;

namespace Tidewick.Runtime.Game.Run.Augments.DeckBuildUpgrades;

/// <summary>Makes a card displace others.</summary>
public sealed class DeckBuildUpgradeComponent : AssetComponent
{
    public required DeckBuildUpgrade deckBuildUpgrade;
}
