namespace Tidewick.Runtime.Game.Run.Augments.Limits;

/// <summary>
/// For recipe cards: an exclusive recipe shuts them all out, and a full menu those that are not on it yet.
/// </summary>
public sealed class RecipeLimit : AugmentLimitComponent
{
    public override bool IsObtainable(RunData runData) =>
        !runData.Recipe.HasExclusiveRecipe() && (!runData.Recipe.AreRecipesMaxed() || CanBeStacked(runData));

    private bool CanBeStacked(RunData runData) =>
        runData.AlreadyHasAugment(Augment) && !AugmentLoader.HasReachedMaxUpgradeStateForAugment(runData, Augment);
}
