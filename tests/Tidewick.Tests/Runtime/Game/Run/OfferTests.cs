/*
 * Checks which cards a run offers, and how heavily, as cards are owned, passed over, trashed or
 * limited. The catalogue is shared by all tests of the class, while each test gets a fresh
 * RunFixture on top of it. Most effects are read through Pool or through IsObtainable, before and
 * after a change to the run.
 */
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments.Limits;
using Tidewick.Runtime.Game.Run.Augments.RecipeUpgrades;
using Tidewick.Tests.Runtime.Game.Run.Fixtures;
using static Tidewick.Tests.Runtime.Game.Run.Fixtures.RunFixture;

namespace Tidewick.Tests.Runtime.Game.Run;

public sealed class OfferTests(CardCatalogue catalogue) : IClassFixture<CardCatalogue>, IDisposable
{
    private readonly RunFixture _fixture = new(catalogue.Game);

    private RunData Run => _fixture.Run;

    /// <summary>
    /// A card stands in the list once for each unit of its weight, so counting by id gives the
    /// weight. "Blue1:8" means eight entries, and a card that is not on offer is missing
    /// altogether.
    /// </summary>
    private string Pool =>
        string.Join(' ', Run.GetAllPossibleAugments().CountBy(card => card.GetId()).Select(e => $"{e.Key}:{e.Value}"));

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void Owning_a_card_raises_its_weight_passing_it_over_lowers_it_and_trashing_ends_it()
    {
        _fixture.Own(Named("Blue1"));
        // Nine reductions are more than the weight can take, and it stops at 1 instead of dropping
        // the card.
        for (var i = 0; i < 9; i++)
            Run.ReduceTokenForAugment(Named("Blue2"));
        Run.TrashAugment(Named("Blue3"));

        Assert.Equal("Blue1:8 Blue2:1", Pool);
        Assert.Equal([Named("Curse")], Run.GetAllPossibleCursedAugments());
    }

    [Fact]
    public void A_full_colour_offers_only_further_copies_up_to_their_maximum()
    {
        // Three copies are the most for Blue1, so it leaves the pool. Blue1 and Blue2 together
        // fill the two places that RunFixture.Values grants to Blue, which shuts out Blue3.
        _fixture.Own(Named("Blue1"), Named("Blue1"), Named("Blue1"), Named("Blue2"));

        Assert.Equal("Blue2:8", Pool);
        Assert.Equal((true, false), (Run.HasSpaceForAugment(Named("Blue2")), Run.HasSpaceForAugment(Named("Blue3"))));
    }

    [Fact]
    public void Progress_opens_a_family_of_cards_and_a_perk_does_not()
    {
        var unlocked = _fixture.World.Spawn(new SaveGameManager()).ActiveSave.unlockedProgressUpgrades;

        // Pool is worked out anew at each use, so names added to the save count at once.
        unlocked.Add("Lucky");
        Assert.DoesNotContain("Skewer", Pool);
        unlocked.Add("Charcoal");
        Assert.Contains("Skewer", Pool);
    }

    [Fact]
    public void Limits_follow_the_menu_and_the_owned_cards()
    {
        var roll = Sushi("A");
        var menu = Card(Brings(roll, Juice(), Grilled(B)));
        AugmentLimitComponent[] opening =
        [
            new NeedsJuiceLimit(), new HasGrillRecipeLimit(), new GrillUnlockedLimit(),
            new IngredientUnlockedLimit { ingredient = B }, new NeedsOtherAugmentLimit { other = menu },
            new RecipeUnlockedLimit { needsToBeUnlocked = roll },
        ];
        AugmentLimitComponent[] closing =
        [
            new AlreadyHasJuiceLimit(), new OneOrTheOtherLimit { other = menu },
            new IngredientUnlockedLimit { ingredient = A, positive = false },
        ];
        // Puts each limit on a card of its own, so that it is judged alone. The query runs when it
        // is compared, and lists opening before closing, which is the order the asserts expect.
        IEnumerable<AugmentLimitComponent> Open() =>
            opening.Concat(closing).Where(limit => Card(limit).IsObtainable(Run));

        Assert.Equal(closing, Open());
        // The menu brings a roll of A, a juice and a grilled B, and Charcoal opens the grill. That
        // meets the opening limits and breaks the closing ones, so the answer turns round
        // completely.
        _fixture.Own(menu, Named("Charcoal"));
        Assert.Equal(opening, Open());
    }

    [Fact]
    public void A_full_menu_keeps_new_recipes_out_and_an_exclusive_one_all()
    {
        var (owned, other) = (Card(Brings(Sushi("A")), new RecipeLimit()), Card(Brings(Sushi("B")), new RecipeLimit()));
        (bool, bool) Offered() => (owned.IsObtainable(Run), other.IsObtainable(Run));

        _fixture.Own(owned, Card(Brings(Sushi("C"), Sushi("D"), Sushi("E"))));
        Assert.Equal((true, true), Offered());
        // A second copy fills the menu. The owned card stays on offer because it brings no new
        // recipe, while the other one would.
        _fixture.Own(owned);
        Assert.Equal((true, false), Offered());
        _fixture.Own(Card(new RecipeUpgrade { deltas = [new() { dish = Sushi("AA"), exclusive = true }] }));
        Assert.Equal((false, false), Offered());
    }

    /// <summary>
    /// Looks in the content of the current world, so the fixture must exist first, and the name
    /// must be in the catalogue.
    /// </summary>
    private static IAugment Named(string id) => ResourcesLoader.LoadAugmentFromName(id)!;
}
