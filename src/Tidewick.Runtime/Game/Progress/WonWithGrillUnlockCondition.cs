namespace Tidewick.Runtime.Game.Progress;

/// <summary>Asks for a win with a grilled dish on the menu.</summary>
public sealed class WonWithGrillUnlockCondition : UnlockCondition
{
    public override bool IsUnlocked(SaveGame saveGame) => saveGame.progress.wonWithGrill;
}
