/*
 * Checks the deck of cards as a whole, where a single card can look right and the sum still be
 * wrong. Two tests use reflection to show that each kind of part and each effect field is used by
 * some card. Two add up or compare numbers over the deck to keep them within bounds. The last
 * plays one strong build in a test game and prices the dish it makes.
 */
using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments;
using Tidewick.Runtime.Game.Run.Augments.ConstructionUpgrades;
using Tidewick.Runtime.Game.Run.Augments.CustomerAugments;
using Tidewick.Runtime.Game.Run.Augments.DeckBuildUpgrades;
using Tidewick.Runtime.Game.Run.Augments.MetaUpgrades;
using Tidewick.Runtime.Game.Run.Augments.ProgressionUpgrades;
using Tidewick.Runtime.Game.Run.Augments.RestaurantUpgrades;
using Tidewick.Runtime.Game.Scriptables;
using Guest = Tidewick.Runtime.Game.Play.Customer.Customer;

namespace Tidewick.Tests.Authored;

public sealed class DeckTests
{
    /// <summary>
    /// Loads the cards anew at each use, so it is read inside a test, after that test has set up
    /// its world.
    /// </summary>
    private static IEnumerable<Augment> Cards => Content.LoadAll<Augment>("Augments");

    [Fact]
    public void Every_kind_of_effect_condition_filter_limit_and_variable_is_on_some_card()
    {
        using var world = new TestWorld();
        // The card itself is appended to its components, so the set holds the types of cards as
        // well as those of their parts.
        var used = Cards.SelectMany(card => card.Components.Append<object>(card), (_, part) => part.GetType());
        // Abstract types cannot be on a card, so they are left out, as are types in the customer's
        // namespace and in those whose names begin with it.
        var kinds = typeof(Augment).Assembly.GetExportedTypes().Where(type => !type.IsAbstract
            && (type.IsSubclassOf(typeof(AssetComponent)) || type.IsSubclassOf(typeof(Augment)))
            && !type.Namespace!.StartsWith(typeof(Guest).Namespace!, StringComparison.Ordinal));

        Assert.Empty(kinds.Except(used));
    }

    [Fact]
    public void Every_field_of_an_effect_is_set_by_some_card()
    {
        using var world = new TestWorld();
        // Freshly built effects show the value each field has when no card sets it.
        object[] neutral =
        [
            new RestaurantUpgrade(), new CustomerUpgradeDelta(), new SushiConstructionUpgrade(),
            new ProgressionUpgrade(), new MetaUpgrade(), new DeckBuildUpgrade(),
        ];
        // A lookup gives an empty sequence for an unknown key, so a field that no card sets fails
        // the assertion below instead of throwing here.
        var authored = Cards.SelectMany(card => card.Components).SelectMany(AuthoredFields.Of)
            .ToLookup(entry => entry.Field, entry => entry.Value);

        // Arrays compare by reference, so Equals would call two empty ones different. For them,
        // being set means having an entry.
        Assert.All(neutral.SelectMany(AuthoredFields.Of), unset => Assert.Contains(
            authored[unset.Field],
            value => value is Array list ? list.Length > 0 : !Equals(value, unset.Value)));
    }

    [Fact]
    public void No_pile_of_cards_stops_the_belt_or_takes_all_the_time_out_of_anything()
    {
        using var world = new TestWorld();
        // A negative share counts as a cut. The spawn speed has its sign turned because there it
        // is the positive values that must be limited.
        Func<Augment, float>[] shares =
        [
            card => card.GetRestaurantUpgrade().conveyorSpeedDeltaRatio,
            card => card.GetRestaurantUpgrade().sushiMatRollSpeedDeltaRatio,
            card => card.GetRestaurantUpgrade().riceCookerSpeedDeltaRatio,
            card => card.GetRestaurantUpgrade().containerRefillDeltaRatio,
            card => card.GetRestaurantUpgrade().frogMixerSpeedRatioDelta,
            card => card.GetRestaurantUpgrade().knifeCooldownDelta,
            card => card.GetRestaurantUpgrade().xpRatioDelta,
            card => card.GetRestaurantUpgrade().grillUpgrade.grillCookingSpeedDelta,
            card => card.GetRestaurantUpgrade().grillUpgrade.grillBurningSpeedDelta,
            card => card.GetRestaurantUpgrade().grillUpgrade.freezingSpeedDelta,
            card => card.GetCustomerDelta().customerPatienceRatioDelta,
            card => -card.GetCustomerDelta().customerSpawnSpeedDelta,
        ];

        Assert.All(shares, share =>
        {
            var cuts = Cards.Where(card => share(card) < 0).ToArray();
            // The sum below counts each cut in full, so a cut may not depend on a condition.
            Assert.All(cuts, card => Assert.Empty(card.UsageConditions));
            // Each card counts as often as it can be taken: a cut of -0.1 with a maximum of 3 adds
            // -0.3. All cuts together may reach -0.9 and no further, and a share without any cuts
            // sums to 0 and passes.
            Assert.InRange(cuts.Sum(card => share(card) * card.GetMaxAmountPossibleOfAugment()), -0.9f, 0);
        });
    }

    [Fact]
    public void No_order_outgrows_its_bubble_and_every_colour_has_a_maximum()
    {
        const int DishesInABubble = 3;
        using var world = new TestWorld();
        var values = BaseValues.Load();
        var sizes = Cards.Select(card => card.GetCustomerDelta().servingPerOrderToken);

        // Looks at the largest order size among the cards and the base values together, so one
        // card above three dishes is enough to fail.
        Assert.InRange(sizes.Concat(values.baseCustomerOrderTokens).Max(), 1, DishesInABubble);
        Assert.Empty(Cards.OfType<InGameAugment>().Select(card => card.augmentGroup)
            .Except(values.augmentMaximums.Select(entry => entry.group)));
    }

    [Fact]
    public void An_excellent_build_makes_a_dish_worth_100000()
    {
        using var game = new TestGame();
        game.StartRun();
        var saves = game.Machine.SaveGameManager;
        // Unlocks all progress first, so that no card of the build is missing from the offers for
        // want of an unlock.
        saves.UnlockListOfProgressionAugments(saves.GetAllProgressionAugments());
        string[] build =
        [
            "Recipe_FuguSashimi", "FuguLicence", "LifelongPractice", "Cursed_Hellmouth", "Cursed_ServiceIncluded",
            "TwoForOne", "PaperThin", "DejaVu", "Survivors", "DoubleDecker", "ClubSandwich",
            "KnifeSkills", "DangerMoney", "BestFriends", "Overstuffed",
        ];
        foreach (var card in build.Select(id => ResourcesLoader.LoadAugmentFromName(id)!))
        {
            // Checked before the card is taken, so each must be on offer with only the earlier
            // cards of the list in the run. The order of the list therefore matters.
            Assert.Contains(card, game.Run.GetAllPossibleAugments().Concat(game.Run.GetAllPossibleCursedAugments()));
            // Takes the card up to its maximum before the next one is looked at.
            while (!AugmentLoader.HasReachedMaxUpgradeStateForAugment(game.Run, card))
                game.Run.AddAugment(card);
        }

        // Ten minutes of brisk play, in which each roll makes about three dishes.
        const int Rolls = 230, Dishes = 680, Eaten = 200;
        var stats = game.Run.RunStatistics;
        // The counts follow from the three constants: 680 dishes from 230 rolls leave 450
        // duplicates, and 200 eaten leave 480 sacrificed.
        stats[RunStatType.MatRolledCount].Add(Dishes);
        stats[RunStatType.SashimiCreatedCount].Add(Dishes);
        stats[RunStatType.DuplicatesCreated].Add(Dishes - Rolls);
        stats[RunStatType.FuguEaten].Add(Eaten);
        stats[RunStatType.SacrificedSushiCount].Add(Dishes - Eaten);
        var mat = Scene.Require<Mat>();
        for (var slot = 0; slot < Constructor.MaxSlots; slot++)
            mat.OnAddIngredient(Content.Load<Ingredient>("Ingredients/Fugu"));
        game.Step();

        // The lower bound is the price that UnlockTests takes as reachable for the achievements,
        // so the two belong together. The upper bound fails the test when a change makes the build
        // far stronger.
        Assert.InRange(game.Run.Serving.GetFoodServingPrice(mat.DryConstruct()), 100_000, 200_000);
    }
}
