/*
 * Compares the number of used ingredients with a fixed minimum and answers one or zero, so a
 * larger serving earns no more than one that just reaches it.
 */
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades.ServingDeltas;

namespace Tidewick.Runtime.Game.Run.Augments.Specific.CursedTip;

/// <summary>Counts once for a serving of five ingredients or more.</summary>
public sealed class CursedTipServingUpgrade(float price, float mult) : IServingUpgrade
{
    private const int MinIngredients = 5;

    private readonly IServingUpgradeDelta _delta = new DefaultServingUpgradeDelta(price, mult);

    /// <summary>
    /// 4 ingredients give 0, while 5 and 9 both give 1.
    /// </summary>
    public int GetNumberOfApplicationsOnServing(FoodServing serving) =>
        serving.UsedIngredients.Length >= MinIngredients ? 1 : 0;

    public IServingUpgradeDelta GetDelta() => _delta;
}
