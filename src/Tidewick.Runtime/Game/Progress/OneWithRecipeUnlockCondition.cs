using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Progress;

/// <summary>Asks for a win with a certain dish on the menu.</summary>
public sealed class OneWithRecipeUnlockCondition : UnlockCondition
{
    public required ScriptableRecipe needsToWinWith;

    public override bool IsUnlocked(SaveGame saveGame) =>
        saveGame.progress.wonWithDishStat.Contains(needsToWinWith.GetId());
}
