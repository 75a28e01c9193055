/*
 * Gives rule tests a TestWorld with one RunData in it and the makers for food and cards. The
 * constructor spawns the run and loads a first state; a test may call Load again to start over
 * with the same Values. Dishes are built from the lettered Pantry and cards from the component
 * helpers, then Own hands the cards to the run and expands them against Snapshot. Disposing the
 * fixture ends the world.
 */
using Tidewick.Engine.Assets;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments;
using Tidewick.Runtime.Game.Run.Augments.Conditions;
using Tidewick.Runtime.Game.Run.Augments.ConstructionUpgrades;
using Tidewick.Runtime.Game.Run.Augments.CustomerAugments;
using Tidewick.Runtime.Game.Run.Augments.RecipeUpgrades;
using Tidewick.Runtime.Game.Run.Augments.RestaurantUpgrades;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades.ServingDeltas;
using Tidewick.Runtime.Game.Scriptables;
using Tidewick.Runtime.Util.Serialized;

namespace Tidewick.Tests.Runtime.Game.Run.Fixtures;

/// <summary>
/// A fresh run with round numbers, and food and cards made in code, so that tests of rules do not hang on the balance.
/// </summary>
public sealed class RunFixture : IDisposable
{
    private const string Letters = "ABCDE";

    private readonly TestWorld _world;

    /// <summary>
    /// A game passed in replaces the content that the world works with, as the offer tests do with
    /// their small catalogue. The run has to be spawned before Load can fill it.
    /// </summary>
    public RunFixture(GameDefinition? game = null)
    {
        _world = new TestWorld(game);
        Run = _world.Spawn(new RunData());
        Load(new RunState { dayTime = 100 });
    }

    /// <summary>Priced 1 to 5.</summary>
    public static Ingredient[] Pantry { get; } =
        [.. Letters.Select((letter, index) => new Ingredient { Name = $"{letter}", price = index + 1 })];

    /// <summary>
    /// The Pantry is static and shared by all fixtures, and tests compare its ingredients by
    /// reference, so a test must not change one.
    /// </summary>
    public static Ingredient A => Pantry[0];

    public static Ingredient B => Pantry[1];

    public static Ingredient C => Pantry[2];

    public static Ingredient D => Pantry[3];

    public static Ingredient E => Pantry[4];

    /// <summary>
    /// Taken from the real game's content and not from the world's, so it is there even when the
    /// world runs on a small catalogue.
    /// </summary>
    public static Sprite Picture => Tidewick.Scenes.KelpLantern.Definition.Content.Load<Sprite>("Art/Dishes/Poop");

    public RunData Run { get; }

    /// <summary>
    /// Not spawned here, so card texts do not find it. It reaches the run through Own.
    /// </summary>
    public FakeSnapshot Snapshot { get; } = new();

    public TestWorld World => _world;

    /// <summary>
    /// Every difficulty gets the same day length and rents, built from the enum itself, so a new
    /// member is covered without a change here.
    /// </summary>
    public BaseValues Values { get; } = new()
    {
        baseConveyorSpeed = 1000,
        containerRefillTime = 10,
        startingMoney = 20,
        customerSpawnTickRate = new Vector2(10, 2),
        customerPatienceTime = 40,
        fallbackRecipe = new InGameAugment { Name = "Fallback", iconReference = Icon },
        baseCustomerOrderTokens = [1, 1, 2],
        baseRerolls = 2,
        gameIntensity = new MinMax(1, 3),
        augmentMaximums = [new() { group = AugmentGroup.Blue, maximum = 2 }],
        starCount = 5,
        dishServedRating = new MinMaxFloat(0.5f, 1),
        customerLeftRatingPunishment = 1,
        difficulties =
        [
            .. Enum.GetValues<GameDifficulty>().Select(difficulty => new DifficultyBasedValues
            {
                gameDifficulty = difficulty,
                baseDayTimeInSeconds = 100,
                rents = [100, 200, 300, 1000],
            }),
        ],
    };

    private static AugmentIcon Icon => new() { picture = Picture };

    /// <summary>One ingredient for each letter; spaces only set the rows of the mat apart.</summary>
    public static Ingredient[] Pieces(string letters) =>
        [.. letters.Where(char.IsLetter).Select(letter => Pantry[Letters.IndexOf(letter)])];

    /// <summary>
    /// The letters are both name and pieces, so "AB" and "BA" are different dishes with equal
    /// ingredients. A letter outside A to E has no place in the Pantry and throws.
    /// </summary>
    public static SushiDish Sushi(string letters) =>
        new() { Name = letters, dishIcon = Picture, ingredients = Pieces(letters) };

    public static SashimiDish Sashimi(Ingredient ingredient, int minimum) => new()
    {
        fullDishIcon = Picture,
        halfDishIcon = Picture,
        smallDishIcon = Picture,
        orderIcon = Picture,
        ingredient = ingredient,
        minIngredientAmount = minimum,
    };

    /// <summary>
    /// Either flag makes the dish a poop, so callers cannot build a burnt or frozen one that still
    /// counts as good food.
    /// </summary>
    public static GrillDish Grilled(Ingredient? ingredient = null, bool isBurnt = false, bool isFrozen = false) => new()
    {
        dishSprite = Picture,
        rawDishSprite = Picture,
        ingredient = ingredient,
        isPoop = isBurnt || isFrozen,
        isBurnt = isBurnt,
        isFrozen = isFrozen,
    };

    public static JuiceDish Juice() => new() { dishSprite = Picture, mixingSprite = Picture, ingredientStages = [] };

    /// <summary>
    /// The random name makes each call a different card, even with equal components. A test about
    /// several copies must therefore hand over the same instance again.
    /// </summary>
    public static InGameAugment Card(params AssetComponent[] components) =>
        new() { Name = $"{Guid.NewGuid()}", iconReference = Icon, Components = [.. components] };

    public static Perk Perk(string name, params AssetComponent[] components) =>
        new() { Name = name, iconReference = Icon, Components = [.. components] };

    public static RecipeUpgrade Brings(params ScriptableRecipe[] dishes) =>
        new() { deltas = [.. dishes.Select(dish => new RecipeDelta { dish = dish })] };

    public static RestaurantUpgradeComponent Kitchen(RestaurantUpgrade upgrade) =>
        new() { restaurantUpgrade = upgrade };

    public static CustomerUpgrade Guests(CustomerUpgradeDelta delta) => new() { delta = delta };

    public static SushiConstructionUpgradeComponent MatRule(SushiConstructionUpgrade rule) => new() { upgrade = rule };

    /// <summary>
    /// Two components that belong together: the first carries the filter and the second the
    /// amounts. Callers spread them into one card.
    /// </summary>
    public static AssetComponent[] Bonus(
        float price = 0, float multiplier = 0, TypeFilter filter = TypeFilter.NoFilter) =>
    [
        new ServingUpgradeComponent { typeFilter = filter },
        new FlatServingUpgradeDelta { priceDelta = price, multiplierDelta = multiplier },
    ];

    /// <summary>A condition that always answers this.</summary>
    public static AugmentUsageCondition Times(int count) =>
        new CursedDishesAmountUsageCondition { amountBelow = count, amountAbove = count };

    /// <summary>
    /// Replaces the whole state of the run, including cards owned so far, which lets one fixture
    /// play many rounds.
    /// </summary>
    public void Load(RunState state) => Run.LoadRunState(state, Values, new ExperienceConfig
    {
        baseLevelHurdle = new MinMax(10, 20),
        customerAteDishBaseExperience = new MinMaxFloat(2, 6),
        poopCollectedBaseExperience = 4,
    });

    /// <summary>Takes the cards and lets a frame begin.</summary>
    public void Own(params IAugment[] cards)
    {
        foreach (var card in cards)
            Run.AddAugment(card);
        // Expanding comes after all cards are added, so that rules read next see their effects.
        // Without cards it still runs, which the save tests use to expand a loaded run.
        Run.ExpandAugments(Snapshot);
    }

    public void Dispose() => _world.Dispose();
}
