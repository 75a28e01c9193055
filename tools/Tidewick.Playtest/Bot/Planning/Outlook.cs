/*
 * Prices dishes and adds up card effects for a build by posing as the restaurant that the cards
 * inspect. The constructor fixes the belt, containers and counters; each card is then asked how
 * often it applies, with this object as its snapshot. Price also lays the priced ingredients on
 * the mat, and Sum reads the cards against that mat, so the order of calls matters. A forecast
 * compares a busy and a still outlook, since some cards pay only in one of them.
 */
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Playtest.Bot.Planning;

/// <summary>
/// A typical moment of the days ahead, as the bot pictures it for a build. Asking the cards about it is the bot's way
/// of reading their texts.
/// </summary>
public sealed class Outlook : IRestaurantSnapshot
{
    private const float GuestsPerSecond = 0.2f;
    private const float DishesPerSecond = 0.3f;
    private const int TypicalAmount = 12;
    private const int LowAmount = 3;
    private const int HoardedAmount = 120;
    private const int ContainerCount = 9;
    private const int BusyRefills = 2;
    private const int BusyGrills = 2;

    private readonly Build _build;
    private readonly bool _isBusy;
    private readonly FoodServing[] _belt;
    private readonly FoodContainerSnapshot[] _containers;
    private readonly RunStats _stats;
    /// <summary>
    /// Runs parallel to the build's Cards: the same index means the same card in both.
    /// </summary>
    private readonly OnAugmentSave[] _takenAt;
    /// <summary>
    /// The only field that changes after construction. Until something is priced, cards find the
    /// mat empty.
    /// </summary>
    private IngredientsOnMat _mat = IngredientsOnMat.Empty;

    /// <param name="isBusy">Whether the cooker, the grill and some refills are at work, or all is still.</param>
    public Outlook(Build build, int dishesOnBelt, bool isBusy)
    {
        // The build and the mood must be set first, because the belt, the containers and the
        // counters are all made from them.
        _build = build;
        _isBusy = isBusy;
        _belt = [.. Enumerable.Range(0, dishesOnBelt).Select(Riding)];
        _containers = [.. Enumerable.Range(0, Math.Max(ContainerCount, build.Ingredients.Length)).Select(Container)];
        _takenAt = [.. build.Cards.Select(owned => RunData.Inst.GetSaveForAugment(owned.Key))];
        _stats = CountersHalfwayToTheEnd();
    }

    /// <summary>Until the last rent is due.</summary>
    public static float SecondsLeft
    {
        get
        {
            var run = RunData.Inst;
            var daysAfterToday = Math.Max(0, run.GetRentsNeeded() - run.GetCountOfRentsPaid());
            // Neither part can fall below zero, so a day that has run over takes nothing off the
            // days to come.
            return Math.Max(0, run.DayTime) + (daysAfterToday * run.GetFullDayTime());
        }
    }

    /// <summary>What the price board would show for these ingredients, multiplied out.</summary>
    public float Price(IDish dish, IIngredient[] ingredients)
    {
        var serving = new FoodServing(dish, ingredients);
        var (price, multiplier) = (ServingValues.GetServingIngredientPrice(serving), 1f);
        // Must be set before the loop, because a card may look at the mat when asked for its
        // applications. A dish not made on the mat clears it.
        _mat = dish is ISushiMatRecipe ? new IngredientsOnMat(ingredients) : IngredientsOnMat.Empty;
        for (var i = 0; i < _takenAt.Length; i++)
        {
            var upgrade = _build.Cards[i].Key.GetServingDelta();
            if (upgrade.GetNumberOfApplicationsOnServing(serving) is not (> 0 and var onServing))
                continue;

            // With a base price of 10, two copies of a card that applies once to the serving and
            // once to the restaurant give 2 times. At +3 price and +0.5 multiplier each, that
            // makes 16 and 2, so the dish fetches 32.
            var times = onServing * Applications(i);
            price += times * upgrade.GetDelta().GetPriceDelta();
            multiplier += times * upgrade.GetDelta().GetMultiplierDelta();
        }

        // The multiplier is applied once, after all additions, so the order of the cards does not
        // matter. Below 1 it counts as 1.
        return price * Math.Max(1, multiplier);
    }

    /// <summary>An effect of all the cards together, while the mat holds what was priced last.</summary>
    public float Sum(Func<IAugment, float> effect) => _build.Cards.Index()
        .Sum(card => effect(card.Item.Key) is not 0 and var one ? one * Applications(card.Index) : 0);

    public ReadOnlySpan<FoodServing> GetServingsOnBelt() => _belt;

    public IngredientsOnMat GetCurrentIngredientsOnMat() => _mat;

    public bool? IsRiceCookerOn() => _isBusy && _build.Ingredients.Contains(StationBalance.Load().riceCooker.product);

    public bool IsSushiMatRolled() => _isBusy && _build.Menu.Any(dish => dish is ISushiMatRecipe);

    public ReadOnlySpan<FoodContainerSnapshot> GetContainers() => _containers;

    public ReadOnlySpan<IDish> GetUnlockedRecipes() => _build.Menu;

    public int GetCountOfOccupiedGrills() => _isBusy && _build.Menu.Any(dish => dish is GrillDish) ? BusyGrills : 0;

    /// <summary>
    /// The two moods can show different dishes: with two dishes on the belt and on the menu, the
    /// busy one gives the first and the still one the second.
    /// </summary>
    public FoodServing? GetLastCreatedSushi() => _isBusy ? _belt.FirstOrDefault() : _belt.LastOrDefault();

    public RunStats GetRunStats() => _stats;

    public ReadOnlySpan<CustomerSnapshot> GetCustomerSnapshot() => [];

    private float Applications(int card) =>
        (float)_build.Cards[card].Value * _build.Cards[card].Key.GetNumberOfApplications(this, _takenAt[card]);

    private FoodServing Riding(int place)
    {
        // Goes round the menu, so three dishes on a belt of seven ride as 0, 1, 2, 0, 1, 2, 0. The
        // menu must not be empty when there are places to fill.
        var dish = _build.Menu[place % _build.Menu.Length];
        return new FoodServing(dish, dish.GetIngredients()) { Price = 1 };
    }

    private FoodContainerSnapshot Container(int place)
    {
        // Places beyond the build's ingredients stay locked and empty: with four ingredients,
        // places 4 to 8 are.
        if (_build.Ingredients.ElementAtOrDefault(place) is not { } food)
            return new FoodContainerSnapshot(null, TypicalAmount, IsUnlocked: false, IsRefilling: false);

        // Hoarding is tested first, so a hoarded food in place 0 counts as plentiful even when
        // busy.
        var amount = Forecast.IsWorthHoarding(_build, food) ? HoardedAmount
            : _isBusy && place == 0 ? LowAmount
            : TypicalAmount;
        return new FoodContainerSnapshot(food, amount, IsUnlocked: true, IsRefilling: _isBusy && place < BusyRefills);
    }

    /// <summary>A card that grows is worth about what it will give halfway from here to the end.</summary>
    private RunStats CountersHalfwayToTheEnd()
    {
        var stats = new RunStats(RunData.Inst.RunStatistics.Stats);
        var seconds = SecondsLeft / 2;
        // Shares the output evenly among the dishes. With 600 seconds left, 300 count: 90
        // servings, or 30 for each of three dishes. Two mat dishes then add 60 rolls and, at a
        // share of 0.3, 18 sacrifices.
        var servingsOfEach = DishesPerSecond * seconds / _build.Menu.Length;
        stats.GetStat(RunStatType.CustomerServedCount).Add(GuestsPerSecond * seconds);
        Grow(RunStatType.MatRolledCount, dish => dish is ISushiMatRecipe);
        Grow(RunStatType.SashimiCreatedCount, dish => dish is SashimiDish);
        Grow(RunStatType.DishesGrilled, dish => dish is GrillDish);
        Grow(RunStatType.JuiceProducedCount, dish => dish is JuiceDish);
        Grow(RunStatType.FuguEaten, dish => dish.GetIngredients().Any(food => food.GetId() == "Fugu"));
        Grow(RunStatType.SacrificedSushiCount, dish => dish is ISushiMatRecipe, share: 0.3f);
        Grow(
            RunStatType.DuplicatesCreated,
            dish => dish is ISushiMatRecipe,
            share: _build.Copies.Sum(card => card.GetRestaurantUpgrade().extraProductionChance));
        return stats;

        void Grow(RunStatType counter, Func<IDish, bool> counts, float share = 1) =>
            stats.GetStat(counter).Add(share * servingsOfEach * _build.Menu.Count(counts));
    }
}
