/*
 * Defines a dish whose size is free between minIngredientAmount and a full mat. The required and
 * the optional ingredients are the two parts of one full mat of the same ingredient, and the icon
 * and rating follow the number of pieces used. Readiness is first tested on the plain dish, then
 * on what the run's construction augments allow.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Localization;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Scriptables;

/// <summary>A dish of one ingredient alone, which grows with every piece beyond the minimum.</summary>
public sealed class SashimiDish : ScriptableRecipe, ISushiMatRecipe
{
    private const int LargestSmallDish = 3;
    private const int LargestHalfDish = 6;

    public required Sprite fullDishIcon;
    public required Sprite halfDishIcon;
    public required Sprite smallDishIcon;
    public required Sprite orderIcon;
    public LocalizedString displayName;
    public bool unlockable;
    public required Ingredient ingredient;
    public required int minIngredientAmount;

    private IIngredient[] FullMat => field ??= [.. Enumerable.Repeat(ingredient, Constructor.MaxSlots)];

    /// <summary>
    /// Built on first use and then shared by all callers of GetIngredients, so they must not write
    /// to it.
    /// </summary>
    private IIngredient[] Required => field ??= FullMat[..minIngredientAmount];

    /// <summary>
    /// Without a serving the length is null, which matches neither bound, so the full icon is
    /// shown.
    /// </summary>
    public override Sprite GetDishSprite(FoodServing? serving) => serving?.UsedIngredients.Length switch
    {
        <= LargestSmallDish => smallDishIcon,
        <= LargestHalfDish => halfDishIcon,
        _ => fullDishIcon,
    };

    public override Sprite GetOrderIcon() => orderIcon;

    public override string GetDishName() => displayName.Text;

    public override float GetUpgradePrice() => GetIngredientPrice();

    public override IIngredient[] GetIngredients() => Required;

    public override IIngredient[] GetOptionalIngredients() => FullMat[minIngredientAmount..];

    public override IngredientReadyPriority IngredientsAreReady(ReadOnlySpan<IIngredient> providedIngredients)
    {
        var pieces = providedIngredients.CountOf(ingredient);
        // The second test rejects foreign pieces: three of this ingredient and one other make 3
        // against a length of 4.
        if (pieces >= minIngredientAmount && pieces == providedIngredients.Length)
            return IngredientReadyPriority.High;

        var discrepancies = RunData.Inst.Construction.GetAllowedDiscrepancies();
        // IngredientOptions checks one fixed recipe, so each size is tried in turn. With a minimum
        // of 3 and a discrepancy that allows one piece fewer, size 3 accepts 2 to 3 pieces, so two
        // pieces give Medium.
        for (var size = minIngredientAmount; size < Constructor.MaxSlots; size++)
        {
            if (new IngredientOptions(FullMat.AsSpan(0, size), discrepancies).Allow(providedIngredients))
                return IngredientReadyPriority.Medium;
        }

        return IngredientReadyPriority.NoFit;
    }

    public override bool Unlockable() => unlockable;

    public override bool IsNotLocalizedYet() => displayName.IsEmpty;

    /// <summary>
    /// The minimum gives 0 and a full mat 1. When the minimum already fills the mat the division
    /// would be by zero, so the answer is 1.
    /// </summary>
    public override float GetRatingIncrease01(int ingredientCount) => minIngredientAmount < Constructor.MaxSlots
        ? (float)(ingredientCount - minIngredientAmount) / (Constructor.MaxSlots - minIngredientAmount)
        : 1;

    protected override void OnLoaded()
    {
        // A minimum of 0 would make an empty mat count as ready, and one beyond MaxSlots would
        // break the slices of FullMat.
        if (minIngredientAmount is < 1 or > Constructor.MaxSlots)
            throw new InvalidDataException($"{nameof(minIngredientAmount)} must fit on the mat.");
    }
}
