namespace Tidewick.Runtime.Game.Run.Augments.Limits;

/// <summary>Offered only while the menu has a grilled dish.</summary>
public sealed class HasGrillRecipeLimit : AugmentLimitComponent
{
    public override bool IsObtainable(RunData runData) => runData.Recipe.HasGrillRecipe();
}
