using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Run.Augments.Limits;

/// <summary>Offered only while a dish is on the menu.</summary>
public sealed class RecipeUnlockedLimit : AugmentLimitComponent
{
    public required ScriptableRecipe needsToBeUnlocked;

    public override bool IsObtainable(RunData runData) => runData.Recipe.GetAllRecipes().Contains(needsToBeUnlocked);
}
