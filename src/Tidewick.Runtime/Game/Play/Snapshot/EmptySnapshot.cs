/*
 * Answers every question about the floor with nothing, so augments can be expanded before a frame
 * is captured. It holds no state, so one shared instance is enough and it never retires.
 */
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play.Snapshot;

/// <summary>Stands in before the restaurant's first frame, and where there is no restaurant.</summary>
public sealed class EmptySnapshot : IRestaurantSnapshot
{
    public static readonly EmptySnapshot Instance = new();

    public ReadOnlySpan<FoodServing> GetServingsOnBelt() => [];

    public IngredientsOnMat GetCurrentIngredientsOnMat() => IngredientsOnMat.Empty;

    public bool? IsRiceCookerOn() => null;

    public bool IsSushiMatRolled() => false;

    public ReadOnlySpan<FoodContainerSnapshot> GetContainers() => [];

    public ReadOnlySpan<IDish> GetUnlockedRecipes() => [];

    public int GetCountOfOccupiedGrills() => 0;

    public FoodServing? GetLastCreatedSushi() => null;

    /// <summary>
    /// New counters on each call, so anything written to them cannot reach another reader.
    /// </summary>
    public RunStats GetRunStats() => new();

    public ReadOnlySpan<CustomerSnapshot> GetCustomerSnapshot() => [];
}
