namespace Tidewick.Runtime.Game.Progress;

/// <summary>Asks for a win on exactly this difficulty.</summary>
public sealed class WinWithDifficultyUnlockCondition : UnlockCondition
{
    public required GameDifficulty haveToWinWith;

    public override bool IsUnlocked(SaveGame saveGame) => saveGame.progress.wonWithDifficulties.Contains(haveToWinWith);
}
