namespace Tidewick.Runtime.Game.Run.Augments.RecipeUpgrades;

/// <summary>Stands in for a card that brings no dish.</summary>
public sealed class EmptyRecipeUpgrade : IRecipeUpgrade
{
    public RecipeDelta[] GetRecipeDelta() => [];
}
