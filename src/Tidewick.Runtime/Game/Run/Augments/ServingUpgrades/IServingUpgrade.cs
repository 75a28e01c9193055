using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades.ServingDeltas;

namespace Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;

/// <summary>A card's effect on prices.</summary>
public interface IServingUpgrade
{
    /// <summary>How often the delta counts for this serving.</summary>
    int GetNumberOfApplicationsOnServing(FoodServing serving);

    IServingUpgradeDelta GetDelta();
}
