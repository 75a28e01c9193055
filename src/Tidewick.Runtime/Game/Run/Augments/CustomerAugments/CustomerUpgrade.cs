using Tidewick.Engine.Assets;

namespace Tidewick.Runtime.Game.Run.Augments.CustomerAugments;

/// <summary>Gives a card an effect on the guests.</summary>
public sealed class CustomerUpgrade : AssetComponent
{
    public required CustomerUpgradeDelta delta;
}
