using Tidewick.Engine.Assets;

namespace Tidewick.Runtime.Game.Progress;

/// <summary>Something the player must have done to unlock a perk or a piece of progress.</summary>
public abstract class UnlockCondition : AssetComponent
{
    public abstract bool IsUnlocked(SaveGame saveGame);
}
