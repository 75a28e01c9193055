using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments.ConstructionUpgrades;

namespace Tidewick.Runtime.Game.Scriptables;

/// <summary>
/// Decides whether ingredients make a recipe once the run's augments have bent it. A discrepancy touches one ingredient
/// and may be used or not, so each ingredient just gets a range of counts, and no list of variants is needed.
/// </summary>
internal readonly ref struct IngredientOptions(
    ReadOnlySpan<IIngredient> recipe, ReadOnlySpan<ConstructionIngredientDelta> discrepancies)
{
    private readonly ReadOnlySpan<IIngredient> _recipe = recipe;
    private readonly ReadOnlySpan<ConstructionIngredientDelta> _discrepancies = discrepancies;

    /// <param name="replacement">Swaps every piece of one ingredient, after the discrepancies.</param>
    public bool Allow(ReadOnlySpan<IIngredient> provided, AllowedIngredientReplacement? replacement = null) =>
        AllowCountsOf(provided, provided, replacement)
        && AllowCountsOf(_recipe, provided, replacement)
        && (replacement is null || AllowCountsOf([replacement.replaceWith], provided, replacement));

    private bool AllowCountsOf(
        scoped ReadOnlySpan<IIngredient> ingredients,
        ReadOnlySpan<IIngredient> provided,
        AllowedIngredientReplacement? replacement)
    {
        foreach (var ingredient in ingredients)
        {
            var (fewest, most) = ingredient == replacement?.toReplace ? (0, 0) : RangeOf(ingredient);
            if (ingredient == replacement?.replaceWith)
            {
                var replaced = RangeOf(replacement.toReplace);
                fewest += replaced.Fewest;
                most += replaced.Most;
            }

            var count = provided.CountOf(ingredient);
            if (count < fewest || count > most)
                return false;
        }

        return true;
    }

    private (int Fewest, int Most) RangeOf(IIngredient ingredient)
    {
        var fewest = _recipe.CountOf(ingredient);
        var most = fewest;
        foreach (var discrepancy in _discrepancies)
        {
            if (discrepancy.Ingredient != ingredient)
                continue;

            if (discrepancy.Negative)
                fewest--;
            else
                most++;
        }

        return (Math.Max(fewest, 0), most);
    }
}
