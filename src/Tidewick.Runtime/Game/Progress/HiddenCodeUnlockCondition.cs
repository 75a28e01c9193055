namespace Tidewick.Runtime.Game.Progress;

/// <summary>Asks for a secret arrangement to have been rolled.</summary>
public sealed class HiddenCodeUnlockCondition : UnlockCondition
{
    public required HiddenUnlockCodes code;

    public override bool IsUnlocked(SaveGame saveGame) => saveGame.progress.unlockedHiddenUnlocks.Contains(code);
}
