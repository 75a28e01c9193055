/*
 * Goes through the game's real cards and dishes to catch content mistakes that code tests with
 * made-up cards cannot see. One test reads every card's texts and pictures in each language, one
 * looks for duplicates, and one starts a run on each difficulty.
 */
using Tidewick.Engine.Assets;
using Tidewick.Engine.Localization;
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Tests.Runtime.Game.Run;

public sealed class CardContentTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Every_card_can_be_shown_in_every_language()
    {
        foreach (var locale in Content.Library.Strings.Locales)
        {
            Strings.SelectedLocale = locale;
            Assert.All(Content.LoadAll<Augment>("Augments"), card =>
            {
                Assert.False(card.IsNotLocalizedYet());
                Assert.NotEmpty(card.GetTitle());
                Assert.NotEmpty(card.GetDescription(1));
                // For other kinds of card the cast gives null, which differs from "" and passes,
                // so just an empty unlock text fails.
                Assert.NotEqual("", (card as ProgressionAugment)?.GetUnlockConditionText());
                Assert.NotNull(card.GetBackgroundSprite());
                Assert.NotNull(card.GetSmallBackgroundSprite());
            });
        }

        Assert.Empty(_world.Host.Errors);
    }

    [Fact]
    public void No_two_cards_share_an_id_or_an_icon_and_no_two_rolls_a_recipe()
    {
        var cards = Content.LoadAll<Augment>("Augments");
        var rolls = Content.LoadAll<SushiDish>("Dishes").Where(dish => dish.recipeType != RecipeType.NotOrderable);

        Assert.Distinct(cards.Select(card => card.GetId()));
        Assert.Distinct(cards.Select(card => card.GetIcon()));
        // Names are sorted before joining, so rolls with the same pieces in another order collide,
        // while a different number of one piece still sets them apart.
        Assert.Distinct(rolls.Select(dish => string.Join(' ', dish.ingredients.Select(piece => piece.Name).Order())));
    }

    [Fact]
    public void A_fresh_run_on_any_difficulty_has_a_menu_guests_and_offers()
    {
        var run = _world.Spawn(new RunData());
        var values = BaseValues.Load();

        Assert.All(Enum.GetValues<GameDifficulty>(), difficulty =>
        {
            // The same RunData is loaded again for each difficulty, so loading must fully replace
            // the run before it.
            run.LoadRunState(new RunState(values, [], [], difficulty), values, ExperienceConfig.Load());

            Assert.Same(ResourcesLoader.GetDefaultDish(), Assert.Single(run.Recipe.GetAllDineInRecipes()));
            Assert.Contains(run.Customer.GetUnlockedCustomers(), kind => kind.isLandlord);
            Assert.True(run.HasAugmentsLeftToChoose());
            Assert.NotEmpty(run.GetAllPossibleCursedAugments());
            Assert.NotNull(ResourcesLoader.LoadDifficultyImage(difficulty));
        });
    }
}
