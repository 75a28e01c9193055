/*
 * Compares the number of ingredients on the mat with a threshold and applies at most once, however
 * far the two lie apart.
 */
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Holds while the number of ingredients compares to a threshold.</summary>
public sealed class IngredientNumberAugmentUsageCondition : AugmentUsageCondition
{
    public int ingredientThreshold;
    /// <summary>
    /// Bigger if left unset; with a threshold of 3 it takes four ingredients.
    /// </summary>
    public ComparisonCondition comparisonCondition;

    public override int GetNumberOfApplications(IRestaurantSnapshot snapshot, OnAugmentSave augmentSave) =>
        OnceIf(comparisonCondition.Holds(snapshot.GetCurrentIngredientsOnMat().Count, ingredientThreshold));
}
