using System.Collections.Immutable;
using System.Runtime.InteropServices;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play.Snapshot;

/// <summary>The restaurant at the start of a frame. Only the run's statistics and the servings are seen live.</summary>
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

    /// <summary>Takes the picture anew, into the same buffers.</summary>
    public void Capture(Restaurant restaurant, RunData runData)
    {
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

    public ReadOnlySpan<FoodServing> GetServingsOnBelt() => CollectionsMarshal.AsSpan(_servingsOnBelt);

    public IngredientsOnMat GetCurrentIngredientsOnMat() => _ingredientsOnMat;

    public bool? IsRiceCookerOn() => _isRiceCookerOn;

    public bool IsSushiMatRolled() => _isSushiMatRolled;

    public ReadOnlySpan<FoodContainerSnapshot> GetContainers() => CollectionsMarshal.AsSpan(_containers);

    public ReadOnlySpan<IDish> GetUnlockedRecipes() => _unlockedRecipes.AsSpan();

    public int GetCountOfOccupiedGrills() => _occupiedGrillCount;

    public FoodServing? GetLastCreatedSushi() => _lastCreatedSushi;

    public RunStats GetRunStats() => _stats;

    public ReadOnlySpan<CustomerSnapshot> GetCustomerSnapshot() => CollectionsMarshal.AsSpan(_customers);
}
