using Tidewick.Engine.Assets;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Localization;

namespace Tidewick.Runtime.Game.Scriptables;

/// <summary>One ingredient cooked on the grill, or what becomes of it when it burns or freezes.</summary>
public sealed class GrillDish : ScriptableRecipe
{
    /// <summary>Shown while there is no localized name.</summary>
    public string displayName = "";

    public LocalizedString displayNameLocalized;
    public required Sprite dishSprite;
    public required Sprite rawDishSprite;
    public float price;

    /// <summary>None for the burnt and the frozen result.</summary>
    public Ingredient? ingredient;

    public bool unlockable;
    public bool isPoop;
    public bool isBurnt;
    public bool isFrozen;
    public bool canBeASubstitute = true;

    /// <summary>Seconds, before augments.</summary>
    public float cookingTime;

    /// <summary>Seconds from done to burnt, before augments.</summary>
    public float burningTime;

    /// <summary>Seconds on the serving belt until it freezes, before augments.</summary>
    public float coolingTime;

    public float ratingRatio = 0.5f;
    public RecipeType recipeType;

    private IIngredient[] Ingredients => field ??= ingredient is null ? [] : [ingredient];

    public override Sprite GetOrderIcon() => dishSprite;

    public override Sprite GetPlateSprite() => Content.Load<Sprite>("Art/KitchenGadget_StonePlate");

    public override Sprite GetDirtyPlateSprite() => Content.Load<Sprite>("Art/KitchenGadget_StonePlate_dirty");

    public override string GetDishName() => displayNameLocalized.IsEmpty ? displayName : displayNameLocalized.Text;

    public override float GetUpgradePrice() => price;

    public override IIngredient[] GetIngredients() => Ingredients;

    public override IngredientReadyPriority IngredientsAreReady(ReadOnlySpan<IIngredient> providedIngredients) =>
        ingredient is not null && providedIngredients.CountOf(ingredient) > 0
            ? IngredientReadyPriority.High
            : IngredientReadyPriority.NoFit;

    public override bool IsPoop() => isPoop;

    public override bool IsBurnt() => isBurnt;

    public override bool IsFrozen() => isFrozen;

    public override bool Unlockable() => unlockable;

    public override bool CanBeASubstitute() => canBeASubstitute;

    public override RecipeType GetRecipeType() => recipeType;

    public override bool IsNotLocalizedYet() => displayNameLocalized.IsEmpty;

    public override float GetRatingIncrease01(int ingredientCount) => ratingRatio;

    public Sprite GetRawDishSprite() => rawDishSprite;

    public float GetCookingTime() => cookingTime;

    public float GetBurningTime() => burningTime;

    public float GetCoolingTime() => coolingTime;
}
