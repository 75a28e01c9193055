/*
 * Reads one statistic from the save's progress, as a best or as a lifetime sum, and holds once
 * that equals or exceeds the threshold.
 */
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Progress;

/// <summary>Asks for a statistic to reach a value.</summary>
public sealed class RunStatUnlockCondition : UnlockCondition
{
    public MaxOrLifetime maxOrLifetime;
    public required RunStatType statToUnlock;
    public required float valueToReach;

    public override bool IsUnlocked(SaveGame saveGame) =>
        saveGame.progress.GetStatValue(maxOrLifetime, statToUnlock) >= valueToReach;
}
