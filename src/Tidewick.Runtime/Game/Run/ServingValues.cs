/*
 * Prices a serving from its ingredients and the run's serving augments. GetServingUpgradeDelta
 * sums the augments into one delta; the two component methods take its flat and its multiplier
 * part, and GetFoodServingPrice multiplies them. The delta is worked out anew on each call, so
 * nothing here needs resetting when augments change.
 */
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades.ServingDeltas;

namespace Tidewick.Runtime.Game.Run;

/// <summary>What a serving sells for: ingredients and flat bonuses, times one plus the added multipliers.</summary>
public sealed class ServingValues(RunData runData, AugmentExpander expander)
    : AugmentApplier<IServingUpgrade>(runData, expander, static augment => augment.GetServingDelta())
{
    public static float GetServingIngredientPrice(FoodServing serving)
    {
        var price = 0f;
        foreach (var ingredient in serving.UsedIngredients)
            price += ingredient.GetPrice();
        return price;
    }

    /// <summary>Rounded towards zero; it stops at the largest integer.</summary>
    public int GetFoodServingPrice(FoodServing serving) =>
        int.CreateSaturating(GetServingPriceComponent(serving) * GetServingMultiplierComponentMin1(serving));

    public float GetServingPriceComponent(FoodServing serving) =>
        GetServingUpgradeDelta(serving).GetPriceDelta() + GetServingIngredientPrice(serving);

    public float GetServingMultiplierComponent(FoodServing serving) =>
        1 + GetServingUpgradeDelta(serving).GetMultiplierDelta();

    /// <summary>
    /// Augments with a negative multiplier can cancel bonuses but not cut the base: a sum of -0.3
    /// gives 0.7, which is raised to 1.
    /// </summary>
    public float GetServingMultiplierComponentMin1(FoodServing serving) =>
        Math.Max(1, GetServingMultiplierComponent(serving));

    public DefaultServingUpgradeDelta GetServingUpgradeDelta(FoodServing serving)
    {
        var total = default(DefaultServingUpgradeDelta);
        foreach (var (augment, count) in GetFilteredAndExpandedAugmentsCompact())
        {
            var upgrade = augment.GetServingDelta();
            // Two copies that each apply three times to the serving count 6 times. The cast comes
            // first, so the product cannot wrap round as an integer.
            var times = (float)count * upgrade.GetNumberOfApplicationsOnServing(serving);
            total = total.Add(upgrade.GetDelta(), times);
        }

        return total;
    }
}
