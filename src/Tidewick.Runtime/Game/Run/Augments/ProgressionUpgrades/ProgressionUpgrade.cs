namespace Tidewick.Runtime.Game.Run.Augments.ProgressionUpgrades;

/// <summary>What a piece of progress opens for later runs.</summary>
public sealed class ProgressionUpgrade
{
    public AugmentUnlockGroup[] unlockedGroups = [];
    public GameDifficulty[] unlockedDifficulties = [];
}
