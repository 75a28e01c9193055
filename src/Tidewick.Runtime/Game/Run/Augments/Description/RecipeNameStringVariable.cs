using Tidewick.Runtime.Game.Scriptables;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Run.Augments.Description;

/// <summary>The name of a dish.</summary>
public sealed class RecipeNameStringVariable : StringVariable
{
    /// <summary>Marks the name as one.</summary>
    public bool format = true;

    public required ScriptableRecipe recipe;

    public override string GetVariableText(int alreadyOwned) =>
        format ? TMPFormat.ColorAsBlack(recipe.GetDishName()) : recipe.GetDishName();
}
