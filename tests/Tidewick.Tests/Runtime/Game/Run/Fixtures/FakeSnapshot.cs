/*
 * Answers the questions cards ask about a restaurant from plain properties that a test sets, with
 * no restaurant running. It serves as snapshot and as source of the snapshot at once, so a changed
 * property shows at the next question.
 */
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Tests.Runtime.Game.Run.Fixtures;

/// <summary>A restaurant that is whatever the test says. Spawned, it is also the one that card texts find.</summary>
public sealed class FakeSnapshot : Component, IRestaurantSnapshot, IRestaurantSnapshotSource
{
    public FoodServing[] Belts { get; set; } = [];

    public IngredientsOnMat Mat { get; set; } = IngredientsOnMat.Empty;

    /// <summary>
    /// Null is an answer of its own beside on and off, and is the default here.
    /// </summary>
    public bool? Cooker { get; set; }

    public bool IsRolled { get; set; }

    public FoodContainerSnapshot[] Containers { get; set; } = [];

    public IDish[] Menu { get; set; } = [];

    public int Grills { get; set; }

    public FoodServing? LastSushi { get; set; }

    public RunStats Stats { get; set; } = new();

    public CustomerSnapshot[] Customers { get; set; } = [];

    public IRestaurantSnapshot CurrentSnapshot => this;

    /// <summary>
    /// The span looks straight into the array and copies nothing, so a test that changes an element
    /// changes what a holder of the span sees.
    /// </summary>
    public ReadOnlySpan<FoodServing> GetServingsOnBelt() => Belts;

    public IngredientsOnMat GetCurrentIngredientsOnMat() => Mat;

    public bool? IsRiceCookerOn() => Cooker;

    public bool IsSushiMatRolled() => IsRolled;

    public ReadOnlySpan<FoodContainerSnapshot> GetContainers() => Containers;

    public ReadOnlySpan<IDish> GetUnlockedRecipes() => Menu;

    public int GetCountOfOccupiedGrills() => Grills;

    public FoodServing? GetLastCreatedSushi() => LastSushi;

    public RunStats GetRunStats() => Stats;

    public ReadOnlySpan<CustomerSnapshot> GetCustomerSnapshot() => Customers;
}
