/*
 * Describes a drink to the shared recipe code and gives the mixer its pictures, starting slots and
 * refill kind. Since the ingredient list is empty, the readiness check passes whatever is
 * provided.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Localization;

namespace Tidewick.Runtime.Game.Scriptables;

/// <summary>A drink from the mixer. It has no ingredients, so all of its price comes from augments.</summary>
public sealed class JuiceDish : ScriptableRecipe
{
    public required Sprite dishSprite;
    public LocalizedString displayName;
    public float dishBasePrice;
    public bool isPoop;
    public RecipeType recipeType;

    /// <summary>The mixer as it fills up.</summary>
    public required Sprite[] ingredientStages;

    public required Sprite mixingSprite;

    /// <summary>Places on the shelf before augments.</summary>
    public int startingSlots;

    public JuiceIngredientRefill ingredientRefill;

    public override Sprite GetOrderIcon() => dishSprite;

    public override string GetDishName() => displayName.Text;

    /// <summary>
    /// This price is separate from the selling price, which ServingValues builds without reading
    /// dishBasePrice.
    /// </summary>
    public override float GetUpgradePrice() => dishBasePrice;

    public override IIngredient[] GetIngredients() => [];

    public override IngredientReadyPriority IngredientsAreReady(ReadOnlySpan<IIngredient> providedIngredients) =>
        IngredientReadyPriority.High;

    public override bool IsPoop() => isPoop;

    public override RecipeType GetRecipeType() => recipeType;

    public override bool IsNotLocalizedYet() => displayName.IsEmpty;

    /// <summary>
    /// As the increase for RunData.IncreaseRestaurantRating, 0 picks the lower end of the
    /// dishServedRating range, not necessarily no stars.
    /// </summary>
    public override float GetRatingIncrease01(int ingredientCount) => 0;

    public int GetFillStages() => ingredientStages.Length;

    /// <summary>
    /// Stages run from 0 to GetFillStages() - 1; any other index throws.
    /// </summary>
    public Sprite GetFillSprite(int stage) => ingredientStages[stage];

    public Sprite GetMixingSprite() => mixingSprite;

    public int GetStartingSlots() => startingSlots;

    public JuiceIngredientRefill GetIngredientRefill() => ingredientRefill;
}
