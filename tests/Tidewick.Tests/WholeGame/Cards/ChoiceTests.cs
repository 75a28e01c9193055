/*
 * Plays the card choice that a level-up opens, and the devil's offer, in a running game by mouse
 * and keyboard, then checks the run, its statistics and the save. The level-up tests start from
 * AtLevelUp, which lets a caller change the run before the cards are dealt. Offer and OfferIds
 * read the cards shown at that moment, so they have to be called again after a reroll or a reload.
 * Tests that quit and continue compare ids, which hold across a reload whether or not the card
 * instances do.
 */
using System.Text.Json.Nodes;
using Tidewick.Engine.Input;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.UserInterface;

namespace Tidewick.Tests.WholeGame.Cards;

public sealed class ChoiceTests
{
    [Fact]
    public void A_card_taken_by_mouse_joins_the_run_and_those_passed_over_grow_rarer()
    {
        using var game = AtLevelUp(level: 2);
        var offer = Offer(game);
        // Read before a card is taken, because taking one changes these counts.
        var tokens = offer.Select(game.Run.GetOrCreateAugmentTokenEntry).ToArray();

        var taken = game.TakeCard(1);

        Assert.Equal(1, game.Run.GetCountOfAugment(taken));
        // The two cards passed over lose one token each and the taken one keeps its count: 3, 3, 3
        // would become 2, 3, 2.
        Assert.Equal([tokens[0] - 1, tokens[1], tokens[2] - 1], offer.Select(game.Run.GetOrCreateAugmentTokenEntry));
        Assert.True(game.IsIn<SpawnCustomersState>());
        // Restarting first means that the used upgrades checked below come from the save and not
        // from memory.
        game.Restart();
        game.ToMainMenu();
        Assert.Equal([taken.GetId()], game.Save.usedUpgrades);
    }

    [Fact]
    public void The_keyboard_alone_rerolls_and_takes_a_card_once_however_often_it_accepts()
    {
        using var game = AtLevelUp(level: 2);
        // Accepting has no effect right after the choice opens, so the keys wait a second.
        game.RunFor(1);
        var (rerolls, owned) = (game.Run.GetRerollsLeft(), game.Run.Augments.Length);

        // These moves end on the reroll button, so Enter costs one reroll and selects no card.
        PressInTurn(game, Key.RightArrow, Key.DownArrow, Key.LeftArrow, Key.Enter);
        Assert.Equal(rerolls - 1, game.Run.GetRerollsLeft());
        Assert.Null(game.Choice.SelectedAugment);

        game.RunFor(0.3f);
        PressInTurn(game, Key.UpArrow, Key.RightArrow);
        // Read only now, since the reroll has replaced the cards; Up and Right have moved to the
        // one at index 1.
        var wanted = Offer(game)[1];
        // The first Space takes the card. The second, the move to a neighbour with a third, and
        // the click on reroll must all change nothing.
        PressInTurn(game, Key.Space, Key.Space, Key.RightArrow, Key.Space);
        game.Choice.rerollButton.Click();
        game.RunUntil<SpawnCustomersState>();

        // Skipping the cards owned at the start leaves just what this choice added, which has to
        // be a single card.
        Assert.Equal(wanted, Assert.Single(game.Run.Augments.Skip(owned)));
        Assert.Equal(rerolls - 1, game.Run.GetRerollsLeft());
    }

    [Fact]
    public void Cooking_on_blindly_neither_takes_a_card_nor_rerolls()
    {
        using var game = AtLevelUp(level: 2);
        var offer = Offer(game);

        // Four rounds of six keys at 0.1 s each cover 2.4 s, well past the time in which accepting
        // is ignored, so the delay alone cannot explain the result.
        for (var dish = 0; dish < 4; dish++)
            PressInTurn(game, Key.W, Key.D, Key.S, Key.A, Key.Enter, Key.Space);
        game.RunFor(1);
        // No arrow key has been pressed, so even a calm Space after a pause must not take a card.
        PressInTurn(game, Key.Space, Key.Space, Key.Space);
        game.RunFor(1);

        Assert.True(game.IsIn<ChooseUpgradeState>());
        Assert.Equal(offer, Offer(game));
        Assert.Null(game.Choice.SelectedAugment);
    }

    [Fact]
    public void Accepting_too_early_does_nothing()
    {
        using var game = AtLevelUp(level: 2);
        game.RunFor(0.25f);
        game.Click(game.Choice.Cards[0]);
        game.Click("Choice_Accept");
        game.RunFor(2);

        // The click on the card counted, since it is selected, but the early accept was dropped
        // and not carried out later.
        Assert.NotNull(game.Choice.SelectedAugment);
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(5, 3, true)]
    [InlineData(10, 4, false)]
    public void Some_levels_deal_only_new_recipes_while_the_menu_has_room(int level, int moreRecipes, bool recipesOnly)
    {
        string[] recipes = ["Recipe_TunaNigiri", "Recipe_Futomaki", "Recipe_IkuraMaki", "Recipe_DragonRoll"];
        // The extra recipes are given before the level is gained, so the deal already counts them.
        // With 3, the slice hands over the first three names.
        using var game = AtLevelUp(level, game => game.Give(recipes[..moreRecipes]));

        Assert.Equal(3, Offer(game).Distinct().Count());
        // In the last case the expected value is false, which asks for at least one card that has
        // no dish or is already owned.
        Assert.Equal(
            recipesOnly,
            Offer(game).All(card => card.GetDish() is not null && !game.Run.AlreadyHasAugment(card)));
    }

    [Fact]
    public void A_reroll_shows_one_card_for_each_on_offer_and_a_short_offer_keeps_its_tokens()
    {
        using var game = AtLevelUp(level: 1, game =>
        {
            var recipes = game.Run.GetAllPossibleAugments().Distinct().Where(card => card.GetDish() is not null);
            // Level 1 deals only new recipes, so leaving tokens on just two of them makes an offer
            // of two cards.
            foreach (var recipe in recipes.Skip(2))
                game.Run.SetTokenForAugmentToZero(recipe);
        });
        var offer = Offer(game);
        var tokens = offer.Select(game.Run.GetOrCreateAugmentTokenEntry).ToArray();
        Assert.Equal(2, offer.Length);

        game.Click("Choice_Reroll");
        game.RunFor(0.5f);

        Assert.Equal(3, Scene.FindAll<AugmentUI>().Count(card => card.Button.IsReachable));
        // The two cards of the short offer lose nothing when rerolled away, unlike cards passed
        // over in a full offer.
        Assert.Equal(tokens, offer.Select(game.Run.GetOrCreateAugmentTokenEntry));
        Assert.Equal(1, game.Run.RunStatistics[RunStatType.RerollsUsed].value);
    }

    [Fact]
    public void Two_levels_at_once_bring_two_choices_and_quitting_between_them_loses_neither()
    {
        // The run starts at level 1; this experience and the level gained after it bring it to 3,
        // so two choices are due.
        using var game =
            AtLevelUp(level: 2, game => game.Run.Exp.IncreaseExperience(2.5f * game.Run.Exp.NextLevelHurdle));
        var first = game.TakeCard();
        game.RunUntil<ChooseUpgradeState>();

        game.QuitAndContinue();
        game.RunUntil<ChooseUpgradeState>();
        var second = game.TakeCard();
        game.RunFor(1);

        // The last two cards of the run must be the two picks in order, which shows that the first
        // survived the reload.
        Assert.Equal([first.GetId(), second.GetId()], game.Run.Augments[^2..].Select(card => card.GetId()));
        Assert.Equal(3, game.Run.Exp.GetLevel());
        Assert.True(game.IsIn<SpawnCustomersState>());
    }

    [Fact]
    public void Quitting_at_a_level_up_deals_the_same_cards_again_however_often_and_spends_no_reroll()
    {
        using var game = AtLevelUp(level: 2);
        // Rerolling first makes the test stricter: the reload must bring back the second deal and
        // the lowered reroll count.
        game.Click("Choice_Reroll");
        game.RunFor(0.5f);
        var (offer, rerolls) = (OfferIds(game), game.Run.GetRerollsLeft());

        for (var quit = 0; quit < 3; quit++)
        {
            game.QuitAndContinue();
            game.RunUntil<ChooseUpgradeState>();
            Assert.Equal(offer, OfferIds(game));
            Assert.Equal(rerolls, game.Run.GetRerollsLeft());
        }

        Assert.Equal(offer[2], game.TakeCard(2).GetId());
        Assert.Equal(2, game.Run.Exp.GetLevel());
    }

    [Fact]
    public void A_level_up_saved_without_its_cards_deals_three_new_ones()
    {
        using var game = AtLevelUp(level: 2);

        // The callback edits the save between quitting and continuing, while no game holds it.
        game.QuitAndContinue(whileClosed: () =>
        {
            var slot = Directory.GetFiles(game.Host.PersistentDataPath, "run_state_0.json", SearchOption.AllDirectories)
                .Single();
            var run = JsonNode.Parse(File.ReadAllText(slot))!.AsObject();
            // Remove returns false when the key is absent, so this also proves that a pending
            // offer had been saved.
            Assert.True(run.Remove("pendingOffer"));
            File.WriteAllText(slot, run.ToJsonString());
        });
        game.RunUntil<ChooseUpgradeState>();

        Assert.Equal(3, OfferIds(game).Distinct().Count());
        Assert.Equal(2, game.Run.Exp.GetLevel());
    }

    [Theory]
    [InlineData(Key.Space, 1)]
    [InlineData(Key.Escape, 0)]
    public void The_devil_leaves_whether_his_offer_is_taken_or_declined(Key answer, int curses)
    {
        using var game = TestGame.InRestaurant();
        var devil = game.Seat("Devil");
        game.OpenOffer();

        // The arrow moves onto a card, then Space takes it as one curse or Escape declines with
        // none.
        PressInTurn(game, Key.RightArrow, answer);
        game.RunUntil<SpawnCustomersState>();

        Assert.Equal(curses, game.Run.Augments.Count(card => card.GetAugmentGroup() == AugmentGroup.Devil));
        Assert.Equal(curses, game.Run.RunStatistics[RunStatType.CursedUpgradeSelectedCount].value);
        Assert.False(devil.IsWaiting);
        Assert.Null(Scene.Find<ChooseUpgradeBaseUi>());
    }

    [Fact]
    public void Quitting_at_the_devils_offer_deals_the_same_cards_again_however_often_and_spends_no_reroll()
    {
        using var game = TestGame.InRestaurant();
        game.Seat("Devil");
        game.OpenOffer();
        game.Click("Choice_Reroll");
        game.RunFor(0.5f);
        var (offer, rerolls) = (OfferIds(game), game.Run.GetRerollsLeft());

        for (var quit = 0; quit < 3; quit++)
        {
            game.QuitAndContinue();
            if (quit == 0)
            {
                // A level gained while he waits deals cards of its own, and neither deal takes the other's place.
                game.RunFor(2);
                game.GainLevel();
                game.QuitAndContinue();
                game.RunUntil<ChooseUpgradeState>();
                game.TakeCard();
            }

            game.RunFor(2);
            // Unlike the level-up choice, the devil's offer is opened by the test again after each
            // reload.
            game.OpenOffer();
            Assert.Equal(offer, OfferIds(game));
            Assert.Equal(rerolls, game.Run.GetRerollsLeft());
        }

        Assert.Equal(offer[2], game.TakeCard(2).GetId());
        Assert.Equal(1, game.Run.RunStatistics[RunStatType.CursedUpgradeSelectedCount].value);
    }

    /// <summary>
    /// Sets the run one level lower, runs the preparation and then gains the level, so level 2
    /// starts from 1. The caller must dispose the game.
    /// </summary>
    private static TestGame AtLevelUp(int level, Action<TestGame>? prepare = null)
    {
        var game = TestGame.InRestaurant(run => run.experienceState.level = level - 1);
        prepare?.Invoke(game);
        game.GainLevel();
        return game;
    }

    private static IAugment[] Offer(TestGame game) => [.. game.Choice.Cards.Select(card => card.Augment!)];

    private static string[] OfferIds(TestGame game) => [.. Offer(game).Select(card => card.GetId())];

    /// <summary>
    /// Lets 0.1 s of game time pass after each key, the last included, so six keys take 0.6 s.
    /// </summary>
    private static void PressInTurn(TestGame game, params Key[] keys)
    {
        foreach (var key in keys)
        {
            game.Press(key);
            game.RunFor(0.1f);
        }
    }
}
