using System.Collections.Immutable;
using System.Runtime.InteropServices;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;

namespace Tidewick.Runtime.Game.Play.Snapshot;

/// <summary>The restaurant at the start of a frame. Only the run's statistics and the servings are seen live.</summary>
public sealed class RestaurantSnapshot : IRestaurantSnapshot
{
    private readonly List<FoodServing> _servingsOnBelt = [];
    private readonly List<CustomerSnapshot> _customers = [];
    private ImmutableArray<IDish> _unlockedRecipes = [];
    private FoodServing? _lastCreatedSushi;
    private RunStats _stats = new();

    /// <summary>Takes the picture anew, into the same buffers.</summary>
    public void Capture(Restaurant restaurant, RunData runData)
    {
        _servingsOnBelt.Clear();
        foreach (var dish in restaurant.Dishes)
            _servingsOnBelt.Add(dish.Serving);

        _customers.Clear();
        foreach (var customer in restaurant.Customers)
            _customers.Add(new CustomerSnapshot(customer.Patience, customer.IsAngry));

        _stats = runData.RunStatistics.Stats;
        _unlockedRecipes = runData.Recipe.GetAllRecipes();
        _lastCreatedSushi = restaurant.LastCreatedSushi;
    }

    public ReadOnlySpan<FoodServing> GetServingsOnBelt() => CollectionsMarshal.AsSpan(_servingsOnBelt);

    public IngredientsOnMat GetCurrentIngredientsOnMat() => IngredientsOnMat.Empty;

    public bool? IsRiceCookerOn() => false;

    public bool IsSushiMatRolled() => false;

    public ReadOnlySpan<FoodContainerSnapshot> GetContainers() => [];

    public ReadOnlySpan<IDish> GetUnlockedRecipes() => _unlockedRecipes.AsSpan();

    public int GetCountOfOccupiedGrills() => 0;

    public FoodServing? GetLastCreatedSushi() => _lastCreatedSushi;

    public RunStats GetRunStats() => _stats;

    public ReadOnlySpan<CustomerSnapshot> GetCustomerSnapshot() => CollectionsMarshal.AsSpan(_customers);
}
