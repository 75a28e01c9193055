/*
 * Counts the servings of each listed recipe and applies once if all counts agree and reach the
 * minimum.
 */
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Holds while the belts carry equally many of each of some dishes.</summary>
public sealed class EqualCountOfDishesOnBeltUsageCondition : AugmentUsageCondition
{
    public required ScriptableRecipe[] toCheckEqualityFor;

    /// <summary>Of each.</summary>
    public int minimum;

    public override int GetNumberOfApplications(IRestaurantSnapshot snapshot, OnAugmentSave augmentSave)
    {
        int? first = null;
        foreach (var recipe in toCheckEqualityFor)
        {
            var count = 0;
            foreach (var serving in snapshot.GetServingsOnBelt())
                count += OnceIf(serving.Dish == recipe);
            // The first recipe sets the number that the later ones must match: counts of 2, 2 and
            // 3 fail at the third.
            if (count != (first ??= count))
                return 0;
        }

        // All counts are equal here, so testing one is enough; an empty list is treated as a count
        // of 0.
        return OnceIf((first ?? 0) >= minimum);
    }
}
