/*
 * Checks the numbers a run derives from its cards: speeds, prices, tips, orders and guests. Each
 * test gives cards to the fixture's run and reads a value from Run.Restaurant, Run.Customer or
 * Run.Serving, which combine a base value with the card effects, weighted by how often the
 * conditions let a card apply. The last tests turn to the expansion beneath this, which pairs
 * cards with their counts: how little a repeated frame may allocate, and how pairs from an
 * outdated expansion refuse to be read.
 */
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments;
using Tidewick.Runtime.Game.Run.Augments.Conditions;
using Tidewick.Runtime.Game.Run.Augments.RestaurantUpgrades;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;
using Tidewick.Runtime.Game.Run.Augments.Specific.CursedPoop;
using Tidewick.Runtime.Game.Run.Augments.Specific.CursedTip;
using Tidewick.Runtime.Game.Run.Augments.SushiMat;
using Tidewick.Runtime.Util.Serialized;
using Tidewick.Tests.Runtime.Game.Run.Fixtures;
using static Tidewick.Tests.Runtime.Game.Run.Fixtures.RunFixture;

namespace Tidewick.Tests.Runtime.Game.Run;

public sealed class ValuesTests : IDisposable
{
    private readonly RunFixture _fixture = new();

    private RunData Run => _fixture.Run;

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Conditions on one card multiply, so the first card applies 2 x 2 = 4 times. Its speed bonus
    /// is 4 x 0.25 = 1, which doubles a base of 1000. Times(0) cancels the ratio of 9 on the second
    /// card, but its flag still starts the cooker.
    /// </summary>
    [Fact]
    public void Effects_count_as_often_as_their_conditions_say_but_flags_always()
    {
        _fixture.Own(
            Card(Kitchen(new() { conveyorSpeedDeltaRatio = 0.25f, extraProductionChance = 0.2f }), Times(2), Times(2)),
            Card(Kitchen(new() { conveyorSpeedDeltaRatio = 9, autoStartRiceCooker = true }), Times(0)),
            Card(Kitchen(new() { containerRefillDeltaRatio = -0.25f, extraProductionChance = 0.5f })));

        Assert.Equal(2000, Run.Restaurant.GetConveyorSpeed());
        Assert.Equal(3.75f, Run.Restaurant.GetContainerRefillTime(0.5f));
        // Chances are listed one by one per application and not summed, so four applications of
        // 0.2 give four entries.
        Assert.Equal([0.2f, 0.2f, 0.2f, 0.2f, 0.5f], Run.Restaurant.GetExtraProductionChance());
        Assert.True(Run.Restaurant.AutoStartRiceCooker());
    }

    /// <summary>
    /// A bonus of 4 would give 1000 x 5 = 5000 and is held at 4000. A refill delta of -2 would make
    /// the time negative, so a tiny positive floor takes its place.
    /// </summary>
    [Fact]
    public void The_belt_has_a_top_speed_and_no_duration_reaches_zero()
    {
        _fixture.Own(Card(Kitchen(new() { conveyorSpeedDeltaRatio = 4, containerRefillDeltaRatio = -2 })));

        Assert.Equal((4000f, 1e-7f), (Run.Restaurant.GetConveyorSpeed(), Run.Restaurant.GetContainerRefillTime(1)));
    }

    /// <summary>
    /// Both cards carry the same upgrade, so the result of 1 comes from the card without the broken
    /// condition. The exception is caught and reported once to the host.
    /// </summary>
    [Fact]
    public void A_condition_that_throws_switches_off_its_own_card_only()
    {
        var slot = new RestaurantUpgrade { juiceSlotDelta = 1 };
        _fixture.Own(Card(Kitchen(slot), new BrokenCondition()), Card(Kitchen(slot)));

        Assert.Equal(1, Run.Restaurant.GetExtraJuiceCount());
        Assert.StartsWith("Could not retrieve applications", Assert.Single(_fixture.World.Host.Errors));
    }

    /// <summary>
    /// The dish is worth 10 by its ingredients. Applied twice, the bonus gives (10 + 2 x 4) x (1 +
    /// 2 x 0.5) = 36. In the last row 1 - 0.8 = 0.2 is raised to 1, and the fraction of 20.9 is
    /// dropped. A filter for another kind of dish, or a count of 0, leaves the 10 as it is.
    /// </summary>
    [Theory]
    [InlineData(4, 0.5f, 1, TypeFilter.SushiMat, 21)]
    [InlineData(4, 0.5f, 2, TypeFilter.NoFilter, 36)]
    [InlineData(4, 0.5f, 0, TypeFilter.NoFilter, 10)]
    [InlineData(4, 0.5f, 1, TypeFilter.Grill, 10)]
    [InlineData(10.9f, -0.8f, 1, TypeFilter.NoFilter, 20)]
    public void A_price_is_ingredients_and_bonuses_times_a_multiplier_of_at_least_one(
        float price, float multiplier, int times, TypeFilter filter, int expected)
    {
        _fixture.Own(Card([.. Bonus(price, multiplier, filter), Times(times)]));

        Assert.Equal(expected, Sushi("BCE").GetSellingPriceWithEmptyRestaurantSnapshot(Run));
    }

    /// <summary>
    /// 65,536 x 65,536 is 2^32, which would wrap to 0 in an int, so the count has to stop at the
    /// limit instead. The chances need a limit of their own, as their array grows with each
    /// application.
    /// </summary>
    [Fact]
    public void A_runaway_build_stops_at_the_largest_integer()
    {
        var kitchen = Kitchen(new() { juiceSlotDelta = 5, extraProductionChance = 1 });
        _fixture.Own(Card([.. Bonus(100, 100), kitchen, Times(65_536), Times(65_536)]));

        Assert.Equal(int.MaxValue, Sushi("A").GetSellingPriceWithEmptyRestaurantSnapshot(Run));
        Assert.Equal(int.MaxValue, Run.Restaurant.GetExtraJuiceCount());
        Assert.InRange(Run.Restaurant.GetExtraProductionChance().Length, 1, 1000);
    }

    /// <summary>
    /// The rating of 1 would normally give a full tip, so the 0 is the tip curse at work.
    /// </summary>
    [Fact]
    public void Each_curse_pays_for_its_harm()
    {
        var icon = Card().GetIcon();
        _fixture.Load(new RunState { restaurantRating = 1 });
        _fixture.Own(
            new CursedTipAugment { Name = "Tip", iconReference = icon },
            new CursedPoopAugment { Name = "Poop", iconReference = icon, multiplierPerIngredient = 0.5f });
        // The price follows the pieces on the serving, not the recipe, so one dish can be priced
        // with four or five of them.
        int Price(IDish dish, string pieces) => Run.Serving.GetFoodServingPrice(new FoodServing(dish, Pieces(pieces)));

        Assert.Equal((0f, 51f), (Run.Customer.GetTipRatio(), Run.Customer.GetPoopDamageRatio()));
        // The fifth piece lifts the price from 4 to 105. For the burnt dish the other curse
        // applies: 4 x (1 + 4 x 0.5) = 12.
        Assert.Equal((4, 105), (Price(Sushi("A"), "AAAA"), Price(Sushi("A"), "AAAAA")));
        Assert.Equal(12, Price(Grilled(isBurnt: true), "AAAA"));
    }

    /// <summary>
    /// The rating of 0.456 is cut to 0.45, not rounded. Inverting comes before the cut: 1 - 0.456 =
    /// 0.544 becomes 0.54, and the card adds 0.1 to make 0.64; the other order would give 0.65. A
    /// sum below zero ends at 0.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0.45f)]
    [InlineData(0.1f, true, 0.64f)]
    [InlineData(-0.5f, false, 0)]
    public void The_tip_is_the_rating_in_whole_percent_plus_cards(float delta, bool inverts, float expected)
    {
        _fixture.Load(new RunState { restaurantRating = 0.456f });
        // The inverting card applies zero times, yet its flag still counts.
        _fixture.Own(
            Card(Guests(new() { customerTipRatioDelta = delta })),
            Card(Kitchen(new() { invertTipRatingConversion = inverts }), Times(0)));

        Assert.Equal(expected, Run.Customer.GetTipRatio(), precision: 4);
    }

    [Fact]
    public void Guests_come_faster_as_the_day_goes_on_and_order_what_the_cards_add()
    {
        _fixture.Own(
            Card(Guests(new() { servingPerOrderToken = 3, customerSpawnSpeedDelta = 0.25f }), Times(2)),
            Card(Guests(new() { servingPerOrderToken = 2, takePoopChance = 0.25f, takeFrozenPoopChance = 0.5f })),
            Card(Guests(new() { servingPerOrderToken = 3 })));

        Assert.Equal(5, Run.Customer.GetCustomerSpawnTickRate());
        Run.IncrementDayTime(100);
        Assert.Equal(3.8f, Run.Customer.GetCustomerSpawnTickRate(), precision: 4);
        // The cards add three 3s and one 2. Entries of equal size stand together, so the third
        // card's 3 comes before the second card's 2.
        Assert.Equal([1, 1, 2, 3, 3, 3, 2], Run.Customer.GetAllOptionsDishCountForOrder());
        // A frozen dish draws on both chances: 0.25 + 0.5.
        Assert.Equal(0.75f, Run.Customer.GetTakeOtherDishChance(Grilled(isFrozen: true)));
    }

    [Fact]
    public void The_boss_day_has_its_own_guests_and_the_landlord()
    {
        Assert.DoesNotContain(Run.Customer.GetUnlockedCustomers(), kind => kind.isBoss);

        Run.StartBossFight();

        Assert.All(Run.Customer.GetUnlockedCustomers(), kind => Assert.True(kind.isBoss || kind.isLandlord));
        Assert.True(Run.Customer.GetCustomerConfigByName("Landlord")?.isLandlord);
        Assert.Equal((3f, 1f), (Run.CurrentIntensity, Run.CurrentIntensityFraction));
    }

    /// <summary>
    /// The run is loaded with work for each kind of lookup: a full mat, 200 servings on the belt,
    /// and a card for each pantry piece and each condition below. A lookup that allocates per card
    /// or per serving would far exceed the 128 bytes allowed.
    /// </summary>
    [Fact]
    public void A_crowded_frame_makes_next_to_no_garbage()
    {
        var mat = new Constructor();
        _fixture.Own([.. Pantry.Select(piece => Card(Brings(Sushi("ABC")), MatRule(new() { positiveDelta = piece })))]);
        _fixture.Own(Card(Brings(Sashimi(A, 3))));
        foreach (var piece in Pieces("ABA BAB ABA"))
            mat.AddFoodToConstruction(piece);
        _fixture.Snapshot.Mat = mat.CurrentIngredients;
        _fixture.Snapshot.Belts = [.. Enumerable.Repeat(mat.Construct(), 200)];
        _fixture.Snapshot.Containers = [new(A, 1, true, true)];
        AugmentUsageCondition[] conditions =
        [
            new DiagonalUsageCondition { ingredient = A, diagonalLength = 2 },
            new NumberOfDishesUsageCondition { range = new MinMax(0, 9) },
            new NumberOfDishesOnBeltUsageCondition { specificDishes = [Sushi("A")] },
            new ContainerUsageCondition { specificIngredients = [A] },
            new RunStatUsageCondition { statToUse = RunStatType.MixCount },
        ];
        foreach (var condition in conditions)
            _fixture.Own(Card([.. Bonus(1), condition, new IngredientOnMatVisualFeedbackComponent()]));

        // The first frame is a warm-up that pays for one-time costs such as filling caches and
        // growing buffers, so that the second shows the steady state.
        Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 128);

        // Expands first, so that the lookups after it read pairs made for this frame.
        void Frame()
        {
            Run.ExpandAugments(_fixture.Snapshot);
            mat.Construct().CalculatePrice(Run);
            Run.Recipe.GetIngredientOnMatVisualFeedbacks(_fixture.Snapshot);
            Run.Recipe.IsFoodUnlocked(A);
            Run.Recipe.HasWormRecipe();
            Run.Customer.GetTipRatio();
            Run.Customer.GetCustomerSpawnTickRate();
            Run.Restaurant.GetConveyorSpeed();
        }
    }

    /// <summary>
    /// The compact list is a view of the expander's current result, valid until the next Expand.
    /// Reading it later throws instead of showing changed data; whoever needs the pairs for longer
    /// must take a copy with ToArray, which still holds the count of 2.
    /// </summary>
    [Fact]
    public void Pairs_kept_past_their_expansion_refuse_to_be_read_and_a_copy_stays_as_it_was()
    {
        var expander = new AugmentExpander(Run);
        _fixture.Own(Card(Times(2)));
        expander.Expand(_fixture.Snapshot);
        var kept = expander.GetExpandedCompactList();
        var copy = kept.ToArray();

        _fixture.Own(Card(Times(3)));
        expander.Expand(_fixture.Snapshot);

        Assert.Throws<InvalidOperationException>(() => kept.Length);
        Assert.Equal([2], copy.Select(pair => pair.Count));
        Assert.Equal([2, 3], expander.GetExpandedCompactList().ToArray().Select(pair => pair.Count));
    }

    /// <summary>
    /// Two cards are needed so that a pair is still to come when the loop body expands again. The
    /// cards and snapshot are unchanged, but a new expansion alone is enough to end the loop with
    /// an exception.
    /// </summary>
    [Fact]
    public void A_loop_over_the_pairs_notices_an_expansion_in_its_midst()
    {
        var expander = new AugmentExpander(Run);
        _fixture.Own(Card(Times(1)), Card(Times(1)));
        expander.Expand(_fixture.Snapshot);

        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (var _ in expander.GetExpandedCompactList())
                expander.Expand(_fixture.Snapshot);
        });
    }

    /// <summary>
    /// Stands for a condition that fails while it is being counted.
    /// </summary>
    private sealed class BrokenCondition : AugmentUsageCondition
    {
        public override int GetNumberOfApplications(IRestaurantSnapshot snapshot, OnAugmentSave augmentSave) =>
            throw new InvalidOperationException();
    }
}
