using Tidewick.Runtime.Game.Scriptables;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Run.Augments.Description;

/// <summary>The name of an ingredient.</summary>
public sealed class IngredientNameStringVariable : StringVariable
{
    /// <summary>Marks the name as one.</summary>
    public bool format = true;

    public required Ingredient ingredient;

    public override string GetVariableText(int alreadyOwned) =>
        format ? TMPFormat.ColorAsBlack(ingredient.GetName()) : ingredient.GetName();
}
