/*
 * Drives a live run through its own calls, such as paying rent, selling food, gaining experience
 * and taking cards, and reads the resulting state back. xUnit builds a new instance of the class
 * for each test, so each one starts with its own RunFixture, which Dispose releases. Cards enter
 * the run through the fixture's Own, and the getters on Run then reflect them. The last test
 * leaves the live run aside and builds RunState objects straight from perks.
 */
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments.Conditions;
using Tidewick.Runtime.Game.Run.Augments.DeckBuildUpgrades;
using Tidewick.Tests.Runtime.Game.Run.Fixtures;
using static Tidewick.Tests.Runtime.Game.Run.Fixtures.RunFixture;

namespace Tidewick.Tests.Runtime.Game.Run;

public sealed class RunDataTests : IDisposable
{
    private readonly RunFixture _fixture = new();

    private RunData Run => _fixture.Run;

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// The five rows are read after 0 to 4 payments. The boss falls due with the fourth rent, 1000,
    /// and the run is won once that is paid. Rent, price, hurdle and crowd then stay at their boss
    /// values, so the last two rows differ in Won alone.
    /// </summary>
    [Fact]
    public void Rents_lead_to_the_boss_and_raise_prices_hurdles_and_the_crowd_on_the_way()
    {
        var days = new List<(int Rent, bool BossDue, bool Won, int Price, int Hurdle, double Crowd)>();
        for (var day = 0; day < 5; day++)
        {
            // Rounded because a float widened to double would not equal literals such as 0.6.
            var crowd = Math.Round(Run.Customer.GetCustomerSpawnChance(0.4f), 2);
            var price = Run.InflatePrice(50, 0.5f);
            // Read before paying, since the payment moves the run on to the next rent.
            days.Add((Run.GetRentNeeded(), Run.IsBossDue(), Run.IsGameWon(), price, Run.Exp.GetHurdle(), crowd));
            Run.PayRent(Run.GetRentNeeded());
        }

        Assert.Equal(
            [
                (100, false, false, 50, 10, 0.4), (200, false, false, 75, 13, 0.6), (300, false, false, 100, 16, 0.8),
                (1000, true, false, 275, 20, 1), (1000, true, true, 275, 20, 1),
            ],
            days);
    }

    /// <summary>
    /// 16,777,217 is 2^24 + 1, the first whole number a float cannot hold; it would round to
    /// 16,777,216 and the comparison could go wrong by one. One payment is enough although the rent
    /// of 100 was not paid, so the win depends on the amount and not on the number of payments.
    /// </summary>
    [Fact]
    public void A_boss_rent_that_no_float_can_hold_still_wins()
    {
        Run.ActiveDifficulty.rents = [100, 16_777_217];

        Run.PayRent(16_777_217);

        Assert.True(Run.IsGameWon());
    }

    /// <summary>
    /// With 300 in hand, a payment of 301 is refused as a whole. PayRent(500) records the payment
    /// but leaves the money at 300; it is PayMoney that deducts.
    /// </summary>
    [Fact]
    public void Money_is_taken_only_when_there_is_enough_and_revenue_never_falls()
    {
        Run.AddMoney(300);
        Run.PayMoney(301);
        Run.PayRent(500);
        Assert.Equal((300, 1, 500), (Run.GetMoney(), Run.GetCountOfRentsPaid(), Run.GetLastRentPayment()));

        Run.PayMoney(300);
        Assert.Equal((0d, 300d), (Run.GetMoney(), Run.GetRevenue()));
    }

    /// <summary>
    /// Both dishes sell twice. The one given away earns nothing and is missing from the dish
    /// statistics, yet it is still the most sold dish, because a tie goes to the dish sold first.
    /// </summary>
    [Fact]
    public void Sales_are_kept_by_dish_in_the_order_of_first_sale()
    {
        var (free, roll) = (Sushi("A"), Sushi("AB"));
        foreach (var (dish, price) in new[] { (free, 0), (roll, 30), (roll, 20), (free, 0) })
            Run.PayForFood(dish, price);

        var sales = Assert.Single(Run.RunStatistics.GetDishStats());
        Assert.Equal((2, 50f), (sales.CountOfDishSold, sales.TotalRevenueFromThisDish));
        Assert.Equal(30, Run.GetMaxPaidForFood(roll));
        Assert.Same(free, Run.RunStatistics.GetMostSoldDish());
    }

    [Fact]
    public void The_rating_moves_in_stars_and_stays_on_its_scale()
    {
        Run.IncreaseRestaurantRating(0);
        Assert.Equal(0.1f, Run.RestaurantRating);
        Run.DecreaseRestaurantRating();
        Assert.Equal(0, Run.RestaurantRating);
        for (var i = 0; i < 6; i++)
            Run.IncreaseRestaurantRating(1);
        Assert.Equal(1, Run.RestaurantRating);
    }

    /// <summary>
    /// The card multiplies gains by 1.5, and each call returns the scaled gain, not the total. 6
    /// stays below the first hurdle of 10; 6 + 9 = 15 passes it, and levelling up uses 10 and keeps
    /// 5.
    /// </summary>
    [Fact]
    public void Experience_is_scaled_by_cards_and_its_surplus_carries_into_the_next_level()
    {
        _fixture.Own(Card(Kitchen(new() { xpRatioDelta = 0.5f })));

        Assert.Equal(6, Run.Exp.IncreaseXpForPoopCollected());
        Assert.False(Run.Exp.ShouldLevelUp());
        Assert.Equal(9, Run.Exp.IncreaseXpForCustomerPaid(patienceLeft: 7));
        Assert.True(Run.Exp.ShouldLevelUp());
        Run.Exp.LevelUp();
        Assert.Equal((1, 5f), (Run.Exp.GetLevel(), Run.Exp.GetXp()));
    }

    [Fact]
    public void A_card_counts_a_statistic_from_its_first_copy_on()
    {
        var card = Card(
            new RunStatUsageCondition { statToUse = RunStatType.MixCount }, Kitchen(new() { juiceSlotDelta = 1 }));
        // The condition reads its counters from the snapshot, so the snapshot is given the run's
        // own statistics and sees what is added later.
        _fixture.Snapshot.Stats = Run.RunStatistics.Stats;
        Run.RunStatistics[RunStatType.MixCount].Add(10);
        _fixture.Own(card);
        Run.RunStatistics[RunStatType.MixCount].Add(3);
        _fixture.Own(card);

        // The counter stood at 10 when the first copy was taken and is now 13. Both copies count
        // the 3 since then, the later one too, which gives 2 x 3 = 6.
        Assert.Equal(6, Run.Restaurant.GetExtraJuiceCount());
    }

    /// <summary>
    /// The usurper drives out cards that bring other recipes (old) and cards it names (both copies
    /// of rival). The bystander brings no recipe and stays. The second usurper does not displace
    /// the first, so their dish is on the menu twice.
    /// </summary>
    [Fact]
    public void Taking_a_card_trashes_what_it_displaces_and_the_menu_follows()
    {
        var (old, rival, bystander, dish) = (Card(Brings(Sushi("A"))), Card(), Card(), Sushi("B"));
        var usurper = Card(
            Brings(dish),
            new DeckBuildUpgradeComponent
            {
                deckBuildUpgrade = new() { removeOtherRecipesOnPickup = true, toRemoveOnPickup = [rival] },
            });
        _fixture.Own(old, rival, bystander, rival);
        Assert.True(Run.Recipe.IsFoodUnlocked(A));

        _fixture.Own(usurper, usurper);

        Assert.Equal([bystander, usurper, usurper], Run.Augments.ToArray());
        Assert.Equal([dish, dish], Run.Recipe.GetAllRecipes().ToArray());
        Assert.False(Run.Recipe.IsFoodUnlocked(A));
        Assert.Equal((0, 0), (Run.AugmentTokens[old], Run.AugmentTokens[rival]));
    }

    [Fact]
    public void A_fresh_run_takes_its_stars_and_its_first_recipe_from_the_perks()
    {
        var (starry, cook) = (Perk("Starry", Kitchen(new() { startingStars = 2 })), Perk("Cook"));
        cook.additionalRecipeAugment = Card();

        var plain = new RunState(_fixture.Values, [], [], GameDifficulty.Chef);
        var perked = new RunState(_fixture.Values, [Perk("Progress"), null], [starry, null, cook], GameDifficulty.Chef);

        // Without perks the run falls back to a default recipe card; a perk that brings its own
        // recipe replaces it. Null entries in either perk list are skipped, and the order of the
        // lists is kept.
        Assert.Equal(["Fallback"], plain.augments);
        Assert.Equal((0f, 100f, 20d), (plain.restaurantRating, plain.dayTime, plain.progressState.money));
        Assert.Equal(["Progress", "Starry", "Cook", cook.additionalRecipeAugment.Name], perked.augments);
        // Two starting stars make 0.4, so one star is 0.2 on the rating's scale of 0 to 1.
        Assert.Equal(0.4f, perked.restaurantRating);
    }
}
