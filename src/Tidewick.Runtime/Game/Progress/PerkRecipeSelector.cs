/*
 * Reduces a loadout's perks to the recipes they carry, in loadout order and skipping empty places,
 * and takes the first, or the base values' fallback when no perk brings one.
 */
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Progress;

/// <summary>Picks the one recipe that a loadout starts with.</summary>
public sealed class PerkRecipeSelector(BaseValues baseValues)
{
    public Augment SelectStartingRecipeFromPerks(IEnumerable<Perk?> perks) =>
        GetInitialRecipes(perks).FirstOrDefault() ?? baseValues.fallbackRecipe;

    public bool HasMoreThanOneInitialRecipe(IEnumerable<Perk?> perks) => GetInitialRecipes(perks).Count() > 1;

    private static IEnumerable<Augment> GetInitialRecipes(IEnumerable<Perk?> perks) =>
        perks.Select(perk => perk?.additionalRecipeAugment).OfType<Augment>();
}
