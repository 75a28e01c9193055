using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions.RecipeFilter;

/// <summary>Keeps the recipes that are rolled on the mat.</summary>
public sealed class SushiMenuRecipeFilter : MenuRecipeFilter
{
    public override bool Keeps(IDish recipe) => recipe is ISushiMatRecipe;
}
