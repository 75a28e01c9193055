/*
 * Checks how often a card applies under each usage condition, and which mat slots it marks. Two
 * tables feed two theories: one pairs a condition with a mat written as text, the other asks its
 * conditions about the single restaurant that BusyRestaurant builds. Both go through a card's
 * GetNumberOfApplications, so filters and conditions work together as components of one card. The
 * expected counts in the second table depend on the numbers in BusyRestaurant, so a change there
 * means checking the whole table again.
 */
using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments;
using Tidewick.Runtime.Game.Run.Augments.Conditions;
using Tidewick.Runtime.Game.Run.Augments.Conditions.DishFilters;
using Tidewick.Runtime.Game.Run.Augments.Conditions.RecipeFilter;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;
using Tidewick.Runtime.Game.Run.Augments.SushiMat;
using Tidewick.Runtime.Game.Scriptables;
using Tidewick.Runtime.Util.Serialized;
using Tidewick.Tests.Runtime.Game.Run.Fixtures;
using static Tidewick.Runtime.Game.Run.Augments.Conditions.IngredientsTouchingOnRowCondition;
using static Tidewick.Tests.Runtime.Game.Run.Fixtures.RunFixture;

namespace Tidewick.Tests.Runtime.Game.Run;

public sealed class UsageConditionTests
{
    /// <summary>
    /// The cases and BusyRestaurant name the same dish objects, so a condition that looks for
    /// specific dishes finds them on the belt.
    /// </summary>
    private static readonly SushiDish Roll = Sushi("AB");
    private static readonly GrillDish Skewer = Grilled(C);
    private static readonly GrillDish Burnt = Grilled(isBurnt: true);

    /// <summary>
    /// The columns are condition, mat, expected count and expected marked slots. Letters fill the
    /// slots from 0 in rows of three; a space merely separates rows and takes no slot, so in "AAA
    /// AAA A" the pieces beyond min = 5 are slots 5 and 6. Count and marks can differ: with max =
    /// 2, "ABA A" counts 2 but marks its three A at 0, 2 and 3. Some conditions count without
    /// marking anything.
    /// </summary>
    public static TheoryData<AugmentUsageCondition, string, int, string> MatCases => new()
    {
        { new NumberOfIngredientsUsageCondition(), "ABA", 3, "012" },
        { new IngredientAmountUsageCondition(), "ABA", 3, "" },
        { new MoreThanXIngredientCount { min = 5 }, "AAA AAA A", 2, "56" },
        { new IngredientNumberAugmentUsageCondition { ingredientThreshold = 2 }, "AB", 0, "" },
        { new IngredientNumberAugmentUsageCondition { comparisonCondition = ComparisonCondition.Equal }, "", 1, "" },
        { new SpecificIngredientUsageCondition { mustContain = A, max = 2 }, "ABA A", 2, "023" },
        { new DoesNotHaveIngredientUsageCondition { notAllowed = A }, "BC", 1, "" },
        { new DoesNotHaveIngredientUsageCondition { notAllowed = A }, "BA", 0, "" },
        { new LastIngredientAugmentUsageCondition { lastIngredient = A }, "ABA", 1, "2" },
        { new IngredientsUniqueUsageCondition(), "ABC", 3, "012" },
        { new IngredientsUniqueUsageCondition(), "CBA A", 0, "" },
        { Touching(Operation.Touching, NeighbourCheck.Left), "AAA AB", 2, "12" },
        { Touching(Operation.NonTouching, NeighbourCheck.Right), "ABC AB", 3, "013" },
        { Touching(Operation.Touching, NeighbourCheck.Top), "ABC ACC A", 3, "023" },
        { Touching(Operation.Touching, NeighbourCheck.Bottom), "ABC ACC A", 3, "356" },
        { new SandwichBetweenSameIngredientsCondition(), "ABA BCB CA", 2, "14" },
        { Sandwich(around: C), "ABA BCB", 1, "4" },
        { new SandwichBetweenSpecificIngredientsCondition { outerIngredient = A }, "BAB ABA BA", 1, "4" },
        { Diagonal(2), "ABB BAB BBA", 2, "048" },
        { Diagonal(2), "BBA BAB A", 2, "246" },
        { Diagonal(2), "ABA BBB ABA", 0, "" },
        { Diagonal(3), "ABA BAB ABA", 2, "02468" },
        { Diagonal(1), "BA", 2, "1" },
    };

    /// <summary>Each is asked about the <see cref="BusyRestaurant"/>.</summary>
    public static TheoryData<AssetComponent[], int> RestaurantCases => new()
    {
        { [new SushiMatRolledCondition()], 1 },
        { [new AngryCustomerUsageCondition()], 2 },
        { [new NumberOfGrillStationsOccupiedCondition()], 3 },
        { [new RiceCookerStatusCondition { mustBeOn = true }], 0 },
        { [new RiceCookerStatusCondition()], 1 },
        { [new LastServingContainsIngredientCondition { ingredient = B }], 1 },
        { [new LastServingContainsIngredientCondition { ingredient = C }], 0 },
        { [new IsHighestContainerUsageCondition()], 2 },
        { [new ContainersWithLessThan { amount = 5 }], 1 },
        { [new ContainerUsageCondition()], 3 },
        { [new ContainerUsageCondition { countEmptyContainers = true }], 2 },
        { [Stock(A, C, D)], 5 },
        { [new PerContainerRefillingUsageCondition { minCount = 2 }], 2 },
        { [new PerContainerRefillingUsageCondition { minCount = 3 }], 0 },
        { [new LessThanXContainersRefillingUsageCondition { containerCount = 2 }], 1 },
        { [new LessThanXContainersRefillingUsageCondition { containerCount = 1 }], 0 },
        { [new NumberOfDishesOnBeltUsageCondition { threshold = 3 }], 1 },
        { [new NumberOfDishesOnBeltUsageCondition { threshold = 3, specificDishes = [Roll, Skewer] }], 0 },
        { [Dishes(0, 3)], 3 },
        { [Dishes(1, 9), new FrozenDishFilter()], 1 },
        { [Dishes(0, 9), new GrillDishesFilter()], 2 },
        { [Dishes(0, 9), new GrillDishesFilter(), new BurntDishFilter()], 1 },
        { [Dishes(0, 9), new DishesContainIngredientFilter { dishMustContainIngredient = A }], 2 },
        { [new NumberOfDishesUsageCondition { range = new(0, 9), filterDishesWithNoPrice = true }], 3 },
        { [Dishes(1, 9, allMustMatch: true), new BurntDishFilter()], 0 },
        { [new EqualCountOfDishesOnBeltUsageCondition { toCheckEqualityFor = [Skewer, Burnt], minimum = 1 }], 1 },
        { [new EqualCountOfDishesOnBeltUsageCondition { toCheckEqualityFor = [Skewer, Burnt], minimum = 2 }], 0 },
        { [new EqualCountOfDishesOnBeltUsageCondition { toCheckEqualityFor = [Roll, Skewer] }], 0 },
        { [new CursedDishesAmountUsageCondition { dishThreshold = 3, amountBelow = -1, amountAbove = 4 }], -1 },
        { [new CursedDishesAmountUsageCondition { dishThreshold = 2, amountBelow = -1, amountAbove = 4 }], 4 },
        { [new RecipeAmountUsageCondition()], 3 },
        { [new RecipeAmountUsageCondition(), new SushiMenuRecipeFilter()], 2 },
        { [new RecipeAmountUsageCondition(), new RecipeContainsIngredientFilter { mustContain = C }], 1 },
        { [new RunStatUsageCondition { statToUse = RunStatType.MixCount }], 3 },
        { [new RunStatUsageCondition { statToUse = RunStatType.MixCount, flip = true, flipPivot = 10 }], 6 },
        { [new RunStatUsageCondition { statToUse = RunStatType.MixCount, flip = true, min = 1 }], 1 },
    };

    /// <summary>
    /// The cases hold live condition objects, which xUnit cannot serialise, so they are enumerated
    /// when the test runs and not at discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(MatCases), DisableDiscoveryEnumeration = true)]
    public void A_mat_condition_counts_and_marks(AugmentUsageCondition condition, string mat, int count, string slots)
    {
        var snapshot = new FakeSnapshot { Mat = new IngredientsOnMat(Pieces(mat)) };
        // The feedback component is what makes the card report marks; the condition decides which
        // slots they are.
        var card = Card(condition, new IngredientOnMatVisualFeedbackComponent());
        var marks = new List<IngredientOnMatVisualFeedback>();

        card.GetSushiMatVisualFeedback(snapshot, marks);

        Assert.Equal(count, card.GetNumberOfApplications(snapshot, new OnAugmentSave()));
        // The slots are joined without a separator, which stays unambiguous because a mat here has
        // at most nine pieces, slots 0 to 8. The order of the marks is checked as well.
        Assert.Equal(slots, string.Concat(marks.Select(mark => mark.IngredientIndex)));
    }

    /// <summary>
    /// Components that follow the condition are filters that narrow what it counts. A range limits
    /// the result at both ends: Dishes(0, 3) gives 3 for four servings, and Dishes(1, 9) gives 1
    /// although no serving is made frozen. With allMustMatch, one serving that fails the filter
    /// gives 0, even below the minimum of 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(RestaurantCases), DisableDiscoveryEnumeration = true)]
    public void A_restaurant_condition_counts(AssetComponent[] components, int count)
    {
        // The card remembers that the statistic stood at 2 when it was taken. The restaurant
        // reports 5.7, so 3.7 counts and the fraction is dropped: 3. Flipped around 10 it is 10 -
        // 3.7 = 6.3, hence 6, so the fraction goes last. Flipped without a pivot it is negative
        // and min = 1 takes over.
        var taken = new OnAugmentSave();
        taken.stats.GetStat(RunStatType.MixCount).Add(2);

        Assert.Equal(count, Card(components).GetNumberOfApplications(BusyRestaurant(), taken));
    }

    /// <summary>
    /// The default condition asks for a cooker that is off and gives 1 in BusyRestaurant, where
    /// Cooker is false. Here there is no cooker at all, and that must not pass for one that is off.
    /// </summary>
    [Fact]
    public void Without_a_restaurant_the_cooker_is_neither_on_nor_off() =>
        Assert.Equal(0, new RiceCookerStatusCondition().GetNumberOfApplications(EmptySnapshot.Instance, new()));

    /// <summary>
    /// The data is chosen so that near misses show. Container D holds 2 pieces but its first flag
    /// is false, so it is left out: Stock(A, C, D) is 5 + 0, and just C counts as having less than
    /// 5. The burnt dish is the one serving without a price, which brings the priced servings down
    /// to 3 of 4.
    /// </summary>
    private static FakeSnapshot BusyRestaurant()
    {
        var roll = new FoodServing(Roll, Pieces("AB")) { Price = 3 };
        // A ghost still counts for the dish conditions: the filter for A finds two servings, the
        // roll and this copy of it. The copy keeps the price of 3 too.
        var ghost = new FoodServing(roll);
        ghost.SetAsGhost();
        return new FakeSnapshot
        {
            Mat = new IngredientsOnMat(Pieces("ABA")),
            IsRolled = true,
            Cooker = false,
            Grills = 3,
            LastSushi = roll,
            Menu = [Roll, Sashimi(A, 3), Skewer],
            Belts = [roll, ghost, new(Skewer, [C]) { Price = 3 }, new(Burnt, [C])],
            Customers = [new(0.1f, IsAngry: true), new(1, IsAngry: false), new(0.2f, IsAngry: true)],
            Containers =
                [new(A, 5, true, true), new(B, 5, true, false), new(C, 0, true, true), new(D, 2, false, false)],
            Stats = new RunStats { stats = [new(RunStatType.MixCount, new SingleRunStat(5.7f))] },
        };
    }

    /// <summary>
    /// Compares pieces on one side. Left and Right stay within a row: in "AAA AB" slot 3 does not
    /// touch slot 2. Top looks at the slot three higher and Bottom three lower, so "ABC ACC A"
    /// marks 0, 2, 3 for Top and 3, 5, 6 for Bottom. A missing neighbour does not count as
    /// NonTouching: in "ABC AB" slots 2 and 4 are left out.
    /// </summary>
    private static IngredientsTouchingOnRowCondition Touching(Operation operation, NeighbourCheck side) =>
        new() { operation = operation, neighbourCheck = side };

    /// <summary>
    /// Despite its name, the parameter sets the piece in the middle, not the outer two. "ABA BCB"
    /// holds two sandwiches, and asking for C leaves the one around slot 4.
    /// </summary>
    private static SandwichBetweenSameIngredientsCondition Sandwich(Ingredient around) =>
        new() { middleIngredientNeedsToMatch = true, middleIngredient = around };

    /// <summary>
    /// Counts runs of A of the given length along both diagonals. Three A on one diagonal hold two
    /// runs of length 2 (0-4 and 4-8). With length 1 a lone piece counts once in either direction,
    /// hence 2, but its slot is marked once.
    /// </summary>
    private static DiagonalUsageCondition Diagonal(int length) => new() { ingredient = A, diagonalLength = length };

    private static NumberOfDishesUsageCondition Dishes(int min, int max, bool allMustMatch = false) =>
        new() { range = new MinMax(min, max), allDishesMustMatchFilter = allMustMatch };

    /// <summary>
    /// Adds up the pieces in the named containers instead of counting containers.
    /// </summary>
    private static ContainerUsageCondition Stock(params Ingredient[] of) =>
        new() { specificIngredients = of, countType = ContainerUsageCondition.CountType.IngredientsInContainer };
}
