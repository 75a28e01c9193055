using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>
/// The strip at the foot of a recipe's card: each ingredient once, with how many of it the dish takes.
/// </summary>
public sealed class RecipeSummary : Component
{
    public required Func<RecipeIngredientUI> ingredientTemplate;

    /// <summary>Hides the strip for a card whose dish has no ingredients, or that brings no dish.</summary>
    public void Show(IAugment augment)
    {
        var ingredients = augment.GetDish()?.GetIngredients() ?? [];
        Owner.DestroyAllChildren();
        Owner.SetActive(ingredients.Length > 0);
        foreach (var (ingredient, count) in ingredients.CountBy(ingredient => ingredient))
            Owner.AddChild(ingredientTemplate()).Setup(ingredient, optional: false, count);
    }
}
