namespace Tidewick.Runtime.Game.Run.Augments.Limits;

/// <summary>Offered only while the menu has a juice.</summary>
public sealed class NeedsJuiceLimit : AugmentLimitComponent
{
    public override bool IsObtainable(RunData runData) => runData.Recipe.HasJuiceRecipe();
}
