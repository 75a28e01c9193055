/*
 * Gives authored recipes their shared defaults, which each kind overrides where it differs. Prices
 * go through PlainServing, a serving of just the required ingredients, which is handed to
 * ServingValues; a subclass thus changes its plain price by what GetIngredients returns.
 */
using Tidewick.Engine.Assets;
using Tidewick.Engine.Graphics;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Scriptables;

/// <summary>An authored recipe, with the answers that most kinds share.</summary>
public abstract class ScriptableRecipe : Asset, IDish
{
    /// <summary>
    /// Saved sales store this id and are looked up by it, so after a rename the old entries are
    /// skipped on loading.
    /// </summary>
    public string GetId() => Name;

    public virtual Sprite GetDishSprite(FoodServing? serving) => GetOrderIcon();

    public abstract Sprite GetOrderIcon();

    public virtual Sprite GetPlateSprite() => Content.Load<Sprite>("Art/KitchenGadget_Plate");

    public virtual Sprite GetDirtyPlateSprite() => Content.Load<Sprite>("Art/Kitchengadget_Plate_dirty");

    public abstract string GetDishName();

    public abstract float GetUpgradePrice();

    public abstract IIngredient[] GetIngredients();

    public virtual IIngredient[] GetOptionalIngredients() => [];

    public abstract IngredientReadyPriority IngredientsAreReady(ReadOnlySpan<IIngredient> providedIngredients);

    public virtual bool IsPoop() => false;

    public virtual bool IsBurnt() => false;

    public virtual bool IsFrozen() => false;

    public virtual bool Unlockable() => true;

    public virtual bool CanBeASubstitute() => true;

    public virtual RecipeType GetRecipeType() => RecipeType.DineIn;

    /// <summary>What the plain dish sells for under the run's augments.</summary>
    public int GetSellingPriceWithEmptyRestaurantSnapshot(RunData runData) =>
        runData.Serving.GetFoodServingPrice(PlainServing());

    /// <summary>
    /// Leaves out the multiplier and drops the fraction, so 7.9 gives 7.
    /// </summary>
    public int GetPriceSellingComponent(RunData runData) =>
        (int)runData.Serving.GetServingPriceComponent(PlainServing());

    public abstract bool IsNotLocalizedYet();

    public abstract float GetRatingIncrease01(int ingredientCount);

    /// <summary>
    /// Sums bare ingredient prices without augments, so it needs no run.
    /// </summary>
    protected float GetIngredientPrice() => ServingValues.GetServingIngredientPrice(PlainServing());

    private FoodServing PlainServing() => new(this, GetIngredients());
}
