/*
 * Answers zero applications for whatever serving it is given, and hands out one zero delta, boxed
 * once in a static field and shared by all instances.
 */
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades.ServingDeltas;

namespace Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;

/// <summary>Stands in for a card that leaves prices alone.</summary>
public sealed class DefaultServingUpgrade : IServingUpgrade
{
    private static readonly IServingUpgradeDelta Nothing = default(DefaultServingUpgradeDelta);

    public int GetNumberOfApplicationsOnServing(FoodServing serving) => 0;

    public IServingUpgradeDelta GetDelta() => Nothing;
}
