namespace Tidewick.Runtime.Game.Run.Augments.MetaUpgrades;

/// <summary>What one application of a card does to the offers.</summary>
public sealed class MetaUpgrade
{
    public int rerollDelta;
}
