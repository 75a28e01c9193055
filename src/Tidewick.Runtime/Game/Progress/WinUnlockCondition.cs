namespace Tidewick.Runtime.Game.Progress;

/// <summary>Asks for a number of wins.</summary>
public sealed class WinUnlockCondition : UnlockCondition
{
    public required int minWinsNeeded;

    public override bool IsUnlocked(SaveGame saveGame) => saveGame.progress.winCount >= minWinsNeeded;
}
