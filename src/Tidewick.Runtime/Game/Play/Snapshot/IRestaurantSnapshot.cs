using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play.Snapshot;

/// <summary>
/// The restaurant as it was when the frame began, which is all that augments see of it. Its buffers are filled again
/// for later frames, so keep what it says rather than the snapshot: one kept past its frame throws when read.
/// </summary>
public interface IRestaurantSnapshot
{
    /// <summary>The serving belt's, then the production belt's.</summary>
    ReadOnlySpan<FoodServing> GetServingsOnBelt();

    IngredientsOnMat GetCurrentIngredientsOnMat();

    /// <summary>None while there is no restaurant.</summary>
    bool? IsRiceCookerOn();

    bool IsSushiMatRolled();

    ReadOnlySpan<FoodContainerSnapshot> GetContainers();

    ReadOnlySpan<IDish> GetUnlockedRecipes();

    int GetCountOfOccupiedGrills();

    FoodServing? GetLastCreatedSushi();

    /// <summary>The run's live counters, not a copy.</summary>
    RunStats GetRunStats();

    ReadOnlySpan<CustomerSnapshot> GetCustomerSnapshot();
}
