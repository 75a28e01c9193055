/*
 * Tells how well a set of provided ingredients makes up the dish, and derives its upgrade price
 * and rating from the recipe. IngredientsAreReady goes from the strict recipe to looser matches,
 * whose leeway comes from the current run's construction. The remaining overrides answer from the
 * fields.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Localization;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Scriptables;

/// <summary>A dish rolled from a fixed set of ingredients.</summary>
public sealed class SushiDish : ScriptableRecipe, ISushiMatRecipe
{
    private const int PlainestCount = 2;
    /// <summary>
    /// Spreads the rating evenly over recipe sizes: 2 ingredients give 0 and MaxSlots gives 1. The
    /// float numerator keeps this from being an integer division.
    /// </summary>
    private const float RatingPerIngredient = 1f / (Constructor.MaxSlots - PlainestCount);

    public required Sprite dishIcon;
    public LocalizedString displayName;
    public float upgradePriceBasePriceRatio = 1;
    public bool isPoop;
    public bool unlockable;
    public bool canBeASubstitute;

    /// <summary>With repeats, in any order.</summary>
    public Ingredient[] ingredients = [];

    public RecipeType recipeType;

    public override Sprite GetOrderIcon() => dishIcon;

    public override string GetDishName() => displayName.Text;

    /// <summary>
    /// Rounds up to a whole price: ingredients worth 10 at a ratio of 1.25 give 12.5, and so 13.
    /// </summary>
    public override float GetUpgradePrice() => MathF.Ceiling(GetIngredientPrice() * upgradePriceBasePriceRatio);

    public override IIngredient[] GetIngredients() => ingredients;

    public override IngredientReadyPriority IngredientsAreReady(ReadOnlySpan<IIngredient> providedIngredients)
    {
        // The strictest test comes first, so that a set is ranked by the least leeway it needs.
        if (RecipeImplementation.AreIngredientsCorrect(providedIngredients, ingredients))
            return IngredientReadyPriority.High;

        var construction = RunData.Inst.Construction;
        var options = new IngredientOptions(ingredients, construction.GetAllowedDiscrepancies());
        if (options.Allow(providedIngredients))
            return IngredientReadyPriority.Medium;

        // Replacements are tried one at a time, on top of the allowed discrepancies, and the first
        // that fits ends the search.
        foreach (var replacement in construction.GetAllowedIngredientReplacements())
        {
            if (options.Allow(providedIngredients, replacement))
                return IngredientReadyPriority.Low;
        }

        return IngredientReadyPriority.NoFit;
    }

    public override bool IsPoop() => isPoop;

    public override bool Unlockable() => unlockable;

    public override bool CanBeASubstitute() => canBeASubstitute;

    public override RecipeType GetRecipeType() => recipeType;

    public override bool IsNotLocalizedYet() => displayName.IsEmpty;

    public override float GetRatingIncrease01(int ingredientCount) =>
        (ingredientCount - PlainestCount) * RatingPerIngredient;
}
