namespace Tidewick.Runtime.Game.Run.Augments.RecipeUpgrades;

/// <summary>The dishes that a card brings.</summary>
public interface IRecipeUpgrade
{
    RecipeDelta[] GetRecipeDelta();
}
