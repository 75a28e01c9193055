/*
 * Plays the shop goblin and the trash goblin, who sell cards and shred them for money, and checks
 * prices, stock and what remains in the run. Visit prepares cards and money before it opens a
 * goblin's offer, and Board reads the offers then on screen. The bulk shredder tests seat the
 * goblin themselves, enter his state and spawn the screen by hand, because they need the screen
 * object to find its tiles.
 */
using Tidewick.Engine.Input;
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Scenes.Cards;

namespace Tidewick.Tests.WholeGame.Cards;

public sealed class GoblinTests
{
    /// <summary>
    /// Searches the scene on each access, so it follows a turned page and is empty once the shop
    /// has closed.
    /// </summary>
    private static AugmentPurchaseUi[] Board => [.. Scene.FindAll<AugmentPurchaseUi>()];

    [Theory]
    [InlineData("RiceGolem", 0, 100)]
    [InlineData("Omakase", 0.5f, 2800)]
    [InlineData("LuckyCat", 1, 18000)]
    public void Prices_go_by_group_and_rise_with_the_rents_paid(string card, float progress, int price)
    {
        using var game = new TestGame();
        Assert.Equal(price, GoblinPrices.Of(ResourcesLoader.LoadAugmentFromName(card)!, progress));
    }

    [Fact]
    public void A_card_bought_by_mouse_is_paid_for_and_stays_sold_after_a_reload()
    {
        using var game = Visit("ShopGoblin", money: 5000);
        game.Click("Right");
        game.Step();
        // Stock and money are noted before buying, to compare with the second page after the
        // reload.
        var (stock, card, money) = (Board.Select(offer => offer.Augment!.GetId()).ToArray(), Board[2], game.Money);

        game.Click(card.purchaseButton);
        // The second click must not buy again: the checks below expect one copy and one price, at
        // progress 0 since no rent has been paid.
        game.Click(card.purchaseButton);
        Assert.Equal(1, game.Run.GetCountOfAugment(card.Augment!));
        Assert.Equal(money - GoblinPrices.Of(card.Augment!, 0), game.Money);

        game.Click("Common_Back");
        game.RunUntil<SpawnCustomersState>();
        game.QuitAndContinue();
        game.RunFor(2);
        game.OpenOffer();
        // The purchase was made on the second page, so the reopened shop has to be turned there
        // again.
        game.Click("Right");
        game.Step();
        Assert.Equal(stock, Board.Select(offer => offer.Augment!.GetId()));
        // Only the bought card may be marked as used up, not its neighbours.
        Assert.Equal([Board[2]], Board.Where(offer => offer.usedUpVisual.IsActive));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5000, 1)]
    public void The_keyboard_alone_reads_a_card_buys_it_if_the_money_suffices_and_leaves(int money, int bought)
    {
        using var game = Visit("ShopGoblin", money);
        var card = Board[0].Augment!;

        // The first Down opens the details of the first card; the second moves on, so that Enter
        // buys and Escape leaves.
        game.Press(Key.DownArrow);
        Assert.Equal(card, Scene.Require<AugmentDetail>().Augment);
        game.Press(Key.DownArrow);
        game.Press(Key.Enter);
        game.Press(Key.Escape);
        game.RunFor(0.5f);

        Assert.Equal(bought, game.Run.GetCountOfAugment(card));
        Assert.True(game.IsIn<SpawnCustomersState>());
        Assert.Empty(Board);
    }

    [Fact]
    public void The_shop_does_not_sell_a_copy_beyond_the_last()
    {
        using var game = Visit("ShopGoblin", money: 5000);
        var card = Board[0].Augment!;

        // Hands over the full number of copies while the shop is open, so the offer already on
        // screen has to lock itself.
        game.Give([.. Enumerable.Repeat(card.GetId(), card.GetMaxAmountPossibleOfAugment())]);

        Assert.False(Board[0].purchaseButton.Interactable);
    }

    /// <summary>
    /// Another onigiri card or a juice does not count as a remaining dish to order, so the onigiri
    /// stays; tuna nigiri does count, so it can go.
    /// </summary>
    [Theory]
    [InlineData("Recipe_RiceOnigiri", false)]
    [InlineData("Recipe_KelpJuice", false)]
    [InlineData("Recipe_TunaNigiri", true)]
    public void Shredding_a_recipe_must_leave_a_dish_to_order_and_clears_it_from_the_belts(
        string otherCard, bool isShredded)
    {
        using var game = Visit("TrashGoblin", money: 5000, otherCard);
        game.Serve("RiceOnigiri");
        var onigiri = Board.Single(card => card.Augment!.GetId() == "Recipe_RiceOnigiri");

        game.Click(onigiri.purchaseButton);
        game.Step();

        Assert.Equal(!isShredded, game.Run.AlreadyHasAugment(onigiri.Augment!));
        // Either way one dine-in dish is left, the tuna after shredding or the onigiri without it,
        // and its button must be locked.
        Assert.All(Board.Where(card => card.Augment!.GetDish()!.GetRecipeType() == RecipeType.DineIn), card =>
            Assert.False(card.purchaseButton.Interactable));
        game.Press(Key.Escape);
        game.RunFor(1);
        // The served onigiri vanishes only if its recipe was shredded.
        Assert.Equal(isShredded, game.Restaurant.Dishes.IsEmpty);
    }

    [Fact]
    public void The_bulk_shredder_takes_the_ticked_cards_for_one_price_and_makes_the_goblin_a_dish()
    {
        using var game = TestGame.InRestaurant();
        game.Give("RiceGolem", "RoeOnTop", "RoeOnTop", "FullHouse", "Omakase", "Cursed_Famine");
        game.Run.AddMoney(1000);
        var (goblin, money) = (game.Seat("TrashGoblin"), game.Money);
        game.Machine.ChangeState<TrashCanGoblinState>();
        // The closing callback captures the variable, which therefore has to exist before the
        // screen does. It is read only when the callback runs, after the assignment.
        SceneObject screen = null!;
        screen = Scene.Spawn(GoblinScenes.BulkShredder(goblin, () => screen.Destroy()));
        game.RunFor(0.5f);
        // With nothing ticked there is no shred button to find.
        Assert.Null(game.FindButton("Shop_Shred"));

        // Three tiles cover four cards, because the two RoeOnTop copies share one; both are gone
        // below.
        foreach (var card in screen.FindAllBelow<Selectable>()[..3])
            game.Click(card);
        game.Click("Shop_Shred");

        Assert.Equal(
            ["Recipe_RiceOnigiri", "Omakase", "Cursed_Famine"],
            game.Run.Augments.Select(card => card.GetId()));
        Assert.Equal(money - 300, game.Money);
        // Leaving the state lets the goblin go on to eat the dish made from the shredded cards.
        game.Machine.RevertToLastState();
        game.RunUntil(() => goblin.eatenDishes.Any(serving => serving.Dish.GetId() == "Upgrade"));
    }

    [Fact]
    public void The_bulk_shredder_locks_the_last_dish_to_order_until_another_is_unticked()
    {
        using var game = TestGame.InRestaurant();
        foreach (var dish in new[] { "TunaNigiri", "SalmonHosomaki", "KelpJuice" })
            game.Run.AddAugment(BlueRecipe(dish));
        var goblin = game.Seat("TrashGoblin");
        game.Machine.ChangeState<TrashCanGoblinState>();
        var screen = Scene.Spawn(GoblinScenes.BulkShredder(goblin, game.Machine.RevertToLastState));
        game.RunFor(0.5f);
        var cards = screen.FindAllBelow<Selectable>();
        var (tuna, salmon, juice) = (cards[0], cards[1], cards[2]);

        game.Click(tuna);
        game.Step();
        Assert.True(tuna.Selected);
        // With tuna ticked, salmon is the last dish to order and locks. The juice stays free, as
        // it does not count as one.
        Assert.Equal([salmon], cards.Where(card => !card.Button.Interactable));
        Assert.Equal([salmon], cards.Where(card => card.interactionCover!.IsActive));

        game.Click(tuna);
        game.Step();
        game.Click(salmon);
        game.Click(juice);
        // Tuna is kept this time, so salmon and juice can be ticked together.
        Assert.Equal([salmon, juice], cards.Where(card => card.Selected));
    }

    /// <summary>The game's own recipe cards are pink, a group that the bulk shredder does not list.</summary>
    private static InGameAugment BlueRecipe(string dish)
    {
        var pink = (InGameAugment)ResourcesLoader.LoadAugmentFromName($"Recipe_{dish}")!;
        return new InGameAugment
        {
            Name = dish,
            augmentGroup = AugmentGroup.Blue,
            title = pink.title,
            description = pink.description,
            iconReference = pink.iconReference,
            Components = pink.Components,
        };
    }

    /// <summary>
    /// The cards come before the offer opens, so the goblin's board can take them into account. The
    /// money is added to what the run already holds.
    /// </summary>
    private static TestGame Visit(string goblin, int money, params string[] owning)
    {
        var game = TestGame.InRestaurant();
        game.Give(owning);
        game.Run.AddMoney(money);
        game.Seat(goblin);
        game.OpenOffer();
        return game;
    }
}
