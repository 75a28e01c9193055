using System.Collections.Immutable;
using System.Runtime.InteropServices;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play.Snapshot;

/// <summary>
/// The restaurant at the start of a frame. Only the run's statistics and the servings are seen live. Its buffers are
/// filled again, two frames on, for a later frame; in between it is retired, and refuses to be read.
/// </summary>
public sealed class RestaurantSnapshot : IRestaurantSnapshot
{
    private readonly List<FoodServing> _servingsOnBelt = [];
    private readonly List<CustomerSnapshot> _customers = [];
    private readonly List<FoodContainerSnapshot> _containers = [];
    private IngredientsOnMat _ingredientsOnMat = IngredientsOnMat.Empty;
    private bool _isRiceCookerOn;
    private bool _isSushiMatRolled;
    private int _occupiedGrillCount;
    private ImmutableArray<IDish> _unlockedRecipes = [];
    private FoodServing? _lastCreatedSushi;
    private RunStats _stats = new();
    private bool _isRetired;

    /// <summary>Takes the picture anew, into the same buffers.</summary>
    public void Capture(Restaurant restaurant, RunData runData)
    {
        _isRetired = false;
        _ingredientsOnMat = restaurant.Mat.GetIngredientsOnMat();
        _isRiceCookerOn = restaurant.IsRiceCookerOn();
        _isSushiMatRolled = restaurant.Mat.IsRolled();
        _occupiedGrillCount = restaurant.GrillStation.CountOccupiedFields();

        _containers.Clear();
        foreach (var container in restaurant.Containers)
        {
            var food = container.GetFood();
            _containers.Add(new FoodContainerSnapshot(
                food, container.CurrentAmount, runData.Recipe.IsFoodUnlocked(food), container.IsRefilling()));
        }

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

    /// <summary>From now until it is captured again, reading it throws.</summary>
    public void Retire() => _isRetired = true;

    public ReadOnlySpan<FoodServing> GetServingsOnBelt() => CollectionsMarshal.AsSpan(Live._servingsOnBelt);

    public IngredientsOnMat GetCurrentIngredientsOnMat() => Live._ingredientsOnMat;

    public bool? IsRiceCookerOn() => Live._isRiceCookerOn;

    public bool IsSushiMatRolled() => Live._isSushiMatRolled;

    public ReadOnlySpan<FoodContainerSnapshot> GetContainers() => CollectionsMarshal.AsSpan(Live._containers);

    public ReadOnlySpan<IDish> GetUnlockedRecipes() => Live._unlockedRecipes.AsSpan();

    public int GetCountOfOccupiedGrills() => Live._occupiedGrillCount;

    public FoodServing? GetLastCreatedSushi() => Live._lastCreatedSushi;

    public RunStats GetRunStats() => Live._stats;

    public ReadOnlySpan<CustomerSnapshot> GetCustomerSnapshot() => CollectionsMarshal.AsSpan(Live._customers);

    /// <exception cref="InvalidOperationException">It was kept past its frame.</exception>
    private RestaurantSnapshot Live => _isRetired
        ? throw new InvalidOperationException(
            "A snapshot of the restaurant was read after its frame. Ask the restaurant for its current one.")
        : this;
}
