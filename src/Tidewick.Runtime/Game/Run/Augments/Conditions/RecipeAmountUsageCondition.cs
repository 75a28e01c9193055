/*
 * Counts menu dishes for a card by walking the snapshot's unlocked recipes and putting each
 * through the card's own filters. Filters are joined by "and", so adding one can only lower the
 * count.
 */
using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run.Augments.Conditions.RecipeFilter;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Counts the dishes of the menu that pass every <see cref="MenuRecipeFilter"/> of the card.</summary>
public sealed class RecipeAmountUsageCondition : AugmentUsageCondition
{
    private MenuRecipeFilter[] Filters => field ??= Asset.GetAll<MenuRecipeFilter>();

    public override int GetNumberOfApplications(IRestaurantSnapshot snapshot, OnAugmentSave augmentSave)
    {
        var count = 0;
        foreach (var recipe in snapshot.GetUnlockedRecipes())
            count += OnceIf(Counts(recipe));
        return count;
    }

    /// <summary>
    /// Stops at the first filter that rejects the recipe; with no filters the loop is skipped and
    /// every unlocked recipe counts.
    /// </summary>
    private bool Counts(IDish recipe)
    {
        foreach (var filter in Filters)
        {
            if (!filter.Keeps(recipe))
                return false;
        }

        return true;
    }
}
