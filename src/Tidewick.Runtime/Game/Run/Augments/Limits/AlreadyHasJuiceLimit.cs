namespace Tidewick.Runtime.Game.Run.Augments.Limits;

/// <summary>Offered only while the menu has no juice.</summary>
public sealed class AlreadyHasJuiceLimit : AugmentLimitComponent
{
    public override bool IsObtainable(RunData runData) => !runData.Recipe.HasJuiceRecipe();
}
