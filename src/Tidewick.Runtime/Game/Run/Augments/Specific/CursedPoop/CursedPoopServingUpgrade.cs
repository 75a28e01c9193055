/*
 * Leaves the price alone and raises only the multiplier, by a fixed step for each used ingredient.
 */
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades.ServingDeltas;

namespace Tidewick.Runtime.Game.Run.Augments.Specific.CursedPoop;

/// <summary>Counts once for every ingredient in a poop.</summary>
public sealed class CursedPoopServingUpgrade(float multiplier) : IServingUpgrade
{
    private readonly IServingUpgradeDelta _delta = new DefaultServingUpgradeDelta(0, multiplier);

    /// <summary>
    /// With a step of 0.5, a poop of 4 ingredients counts 4 times, adding 2; other dishes count 0
    /// times.
    /// </summary>
    public int GetNumberOfApplicationsOnServing(FoodServing serving) =>
        serving.Dish.IsPoop() ? serving.UsedIngredients.Length : 0;

    public IServingUpgradeDelta GetDelta() => _delta;
}
