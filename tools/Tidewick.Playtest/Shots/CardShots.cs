/*
 * Describes pictures of the card screens as pairs of a name and a set-up that drives the game to
 * the moment wanted. InRun and Glossary wrap the steps shared by runs and by the glossary, while
 * FillBuild and OpenFullBook prepare a large collection of cards. The set-ups only run when a shot
 * is taken, and their steps depend on order: customers, money and cards must be there before the
 * screen that shows them opens.
 */
using Tidewick.Engine.Input;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Scenes.Cards;

namespace Tidewick.Playtest.Shots;

/// <summary>The screens that show cards.</summary>
public static class CardShots
{
    public static IEnumerable<Shot> All =>
    [
        new("cards-level-recipes", game =>
        {
            game.StartRun();
            game.GainLevel();
            game.RunFor(1);
            game.Click(game.Choice.Cards[1]);
            game.RunFor(0.5f);
        }),
        new("cards-level-accepted", game =>
        {
            // Changes the run's state as part of starting it, so that the level gained next builds
            // on level 2.
            game.StartRun(run => run.experienceState.level = 2);
            game.GainLevel();
            game.RunFor(1);
            game.Press(Key.RightArrow);
            game.Press(Key.Space);
            game.RunFor(0.2f);
        }),
        InRun("cards-cursed", game =>
        {
            game.Seat("Devil");
            game.OpenOffer();
            game.Press(Key.RightArrow);
        }),
        InRun("cards-book-first-day", game => game.Press(Key.M)),
        InRun("cards-book", OpenFullBook),
        InRun("cards-book-chat", game =>
        {
            // OpenFullBook has to come first, because the search finds only recipes that are
            // already on the screen.
            OpenFullBook(game);
            foreach (var recipe in Scene.FindAll<RecipeUI>())
                recipe.twitchInfo.SetActive(true);
        }),
        InRun("cards-book-detail", game =>
        {
            OpenFullBook(game);
            game.Click(Scene.FindAll<SingleAugmentInBook>()[6]);
        }),
        InRun("cards-shop", game =>
        {
            // The money is added before the offer opens, for the click on Pay further down.
            game.Run.AddMoney(500);
            game.Seat("ShopGoblin");
            game.OpenOffer();
            game.Click("Pay");
        }),
        InRun("cards-shredder", game =>
        {
            game.Give("LuckyCat", "TipJar", "FullHouse", "FullHouse", "RiceGolem");
            game.Give("RoeOnTop", "DawnAuction", "Omakase", "OddCouples");
            game.Run.AddMoney(1500);
            game.Seat("TrashGoblin");
            game.OpenOffer();
            game.Click("Pay");
            // Picks a card that is available but not allowed. First throws if there is none, so
            // the cards given above must include one.
            game.Click(Scene.FindAll<AugmentPurchaseUi>().First(card => !card.IsAllowed && card.IsAvailable));
        }),
        InRun("cards-shredder-bulk", game =>
        {
            FillBuild(game);
            game.Run.AddMoney(1500);
            var goblin = game.Seat("TrashGoblin");
            // The bulk screen is spawned by hand instead of through an offer, so the state is
            // entered by hand as well. It must be entered before the screen is built, as closing
            // the screen calls RevertToLastState.
            game.Machine.ChangeState<TrashCanGoblinState>();
            var screen = Scene.Spawn(GoblinScenes.BulkShredder(goblin, game.Machine.RevertToLastState));
            game.RunFor(0.5f);
            // Clicks the second to the fourth; the range throws if the screen has fewer than four.
            foreach (var card in screen.FindAllBelow<Selectable>()[1..4])
                game.Click(card);
        }),
        Glossary("cards-glossary", turns: 0),
        Glossary("cards-glossary-locked", turns: 11),
    ];

    /// <summary>
    /// The second at the end lets the screen settle, so the set-ups passed in need no wait for
    /// their last step.
    /// </summary>
    private static Shot InRun(string name, Action<GameDriver> open) => new(name, game =>
    {
        game.StartRun();
        open(game);
        game.RunFor(1);
    });

    private static Shot Glossary(string name, int turns) => new(name, game =>
    {
        game.ToMainMenu();
        // Leaves out the indices 0, 4, 8 and so on, so the glossary shows locked cards among the
        // unlocked: of ten cards, seven are unlocked.
        game.Save.usedUpgrades.AddRange(AugmentLoader.GetAllAugmentsPerUnlockGroup()[AugmentUnlockGroup.Initial]
            .Where((_, index) => index % 4 != 0).Select(card => card.GetId()));
        // With 0 turns only the glossary is opened; with 11 the Right button is clicked eleven
        // times after that.
        game.ClickThrough(["MainMenu_Glossary", .. Enumerable.Repeat("Right", turns)]);
        game.RunFor(0.5f);
        // Only the shot of the first page opens a card, the second one found.
        if (turns == 0)
            game.Click(Scene.FindAll<AugmentUiForGlossar>()[1]);
        game.RunFor(0.5f);
    });

    private static void OpenFullBook(GameDriver game)
    {
        // The cards must be given before the key opens the book.
        FillBuild(game);
        game.Press(Key.M);
        game.RunFor(0.5f);
    }

    private static void FillBuild(GameDriver game)
    {
        game.Give("Recipe_DragonRoll", "Recipe_SalmonSashimi", "Recipe_Yakitori", "Recipe_GlowberryJuice");
        game.Give("LuckyCat", "GoldenMat", "Cursed_Famine", "Perk_Knife", "Perk_Reroll", "Perk_EatPlate");
        AugmentGroup[] groups = [AugmentGroup.Blue, AugmentGroup.Red, AugmentGroup.Green, AugmentGroup.Purple];
        foreach (var group in groups)
        {
            var cards = AugmentLoader.GetAllAugments().Where(card => card.GetAugmentGroup() == group);
            // Takes the first cards in the loader's order, three purple and five of each other
            // group. Take accepts a group with fewer. A change in that order changes the pictures.
            game.Give([.. cards.Take(group == AugmentGroup.Purple ? 3 : 5).Select(card => card.GetId())]);
        }
    }
}
