using Tidewick.Engine.Graphics;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game;

/// <summary>A recipe: what a serving is, and what a guest orders. The arrays it hands out are shared.</summary>
public interface IDish
{
    Sprite GetDishSprite(FoodServing? serving);

    Sprite GetOrderIcon();

    Sprite GetPlateSprite();

    Sprite GetDirtyPlateSprite();

    /// <summary>The key of the recipe in saves and statistics.</summary>
    string GetId();

    string GetDishName();

    /// <summary>What the dish needs, with repeats.</summary>
    IIngredient[] GetIngredients();

    IIngredient[] GetOptionalIngredients();

    /// <summary>How well the ingredients, in any order, make this dish in the current run.</summary>
    IngredientReadyPriority IngredientsAreReady(ReadOnlySpan<IIngredient> providedIngredients);

    bool IsPoop();

    bool IsBurnt();

    bool IsFrozen();

    /// <summary>Whether a guest may take it in place of the dish ordered.</summary>
    bool CanBeASubstitute();

    RecipeType GetRecipeType();

    /// <summary>The price of the plain dish under the run's augments, before the multiplier.</summary>
    int GetPriceSellingComponent(RunData runData);

    /// <summary>
    /// Where a serving of that many ingredients lies between the smallest and the largest gain in rating.
    /// </summary>
    float GetRatingIncrease01(int ingredientCount);
}
