using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Holds while the dish rolled last had a certain ingredient in it.</summary>
public sealed class LastServingContainsIngredientCondition : AugmentUsageCondition
{
    public required Ingredient ingredient;

    public override int GetNumberOfApplications(IRestaurantSnapshot snapshot, OnAugmentSave augmentSave) =>
        OnceIf(snapshot.GetLastCreatedSushi()?.Contains(ingredient) == true);
}
