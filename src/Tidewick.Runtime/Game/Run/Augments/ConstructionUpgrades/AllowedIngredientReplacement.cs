using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Run.Augments.ConstructionUpgrades;

/// <summary>Leave to swap every piece of one ingredient in a sushi recipe for another.</summary>
public sealed class AllowedIngredientReplacement
{
    public required Ingredient toReplace;
    public required Ingredient replaceWith;
}
