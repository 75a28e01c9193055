using Tidewick.Engine.Assets;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions.RecipeFilter;

/// <summary>Narrows what the <see cref="RecipeAmountUsageCondition"/> beside it counts.</summary>
public abstract class MenuRecipeFilter : AssetComponent
{
    public abstract bool Keeps(IDish recipe);

    protected override void OnLoaded() => RequireSibling<RecipeAmountUsageCondition>();
}
