using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Run.Augments.RecipeUpgrades;

/// <summary>A dish that a card puts on the menu.</summary>
public struct RecipeDelta
{
    public required ScriptableRecipe dish;

    /// <summary>No further recipe is offered while it is owned.</summary>
    public bool exclusive;
}
