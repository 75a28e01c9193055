using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game;

/// <summary>Hides its object, when that is created, unless one of the recipes is on the menu.</summary>
public sealed class EnableIfSpecificRecipeInBuild : Component
{
    public required ScriptableRecipe[] recipes;

    protected override void OnCreated() =>
        Owner.SetActive(RunData.Inst.Recipe.GetAllRecipes().Intersect(recipes).Any());
}
