/*
 * Checks how cards are presented: in the glossary of the main menu, on a single card face, and as
 * text that has to fit. The glossary test pages through by keyboard and collects the tiles of each
 * page before comparing them with the loader's lists. The other two build card faces on a canvas
 * of their own, so no choice or shop has to be open.
 */
using Tidewick.Engine.Input;
using Tidewick.Engine.Text;
using Tidewick.Engine.UI;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Scenes.Cards;

namespace Tidewick.Tests.WholeGame.Cards;

public sealed class GlossaryTests
{
    [Fact]
    public void Paging_by_keyboard_shows_every_card_once_but_blank_while_locked_and_faded_until_picked()
    {
        using var game = new TestGame();
        game.ToMainMenu();
        game.Unlock("Grill_Unlock_Progress_Augment");
        game.Save.usedUpgrades.Add("Bellows");
        game.Click("MainMenu_Glossary");
        game.RunFor(0.5f);
        var glossary = Scene.Require<GlossarUi>();
        game.Press(Key.DownArrow);

        List<(IAugment? Card, bool IsFaded)> tiles = [];
        // The null start lets the first page in, and Enter runs after each body. The loop ends
        // once Enter leaves the page unchanged, so three pages take three presses.
        for (AugmentPage? last = null; glossary.CurrentPage != last; game.Press(Key.Enter))
        {
            last = glossary.CurrentPage;
            Assert.Equal(10, glossary.glossarParent.Children.Length);
            Assert.Equal(!last.IsUnlocked, glossary.notUnlockedYetCover.IsActive);
            // A tile without a CanvasGroup gives null, and null < 1 is false, so it counts as not
            // faded.
            tiles.AddRange(Scene.FindAll<AugmentUiForGlossar>()
                .Select(tile => (tile.Augment, tile.Owner.Get<CanvasGroup>()?.Alpha < 1)));
        }

        var families = AugmentLoader.GetAllAugmentsPerUnlockGroup();
        Assert.Equal(AugmentLoader.GetAllAugments().Count, tiles.Count);
        // Tiles on locked pages have no card and OfType drops their nulls, which leaves the ids of
        // the two unlocked families. Sorting both sides also exposes duplicates.
        Assert.Equal(
            families[AugmentUnlockGroup.Initial].Concat(families[AugmentUnlockGroup.Grill])
                .Select(card => card.GetId()).Order(),
            tiles.Select(tile => tile.Card?.GetId()).OfType<string>().Order());
        Assert.Equal("Bellows", tiles.Single(tile => !tile.IsFaded).Card!.GetId());

        game.Click(Scene.Require<AugmentUiForGlossar>());
        Assert.Equal(glossary.CurrentPage.ToShow[0], Scene.Require<AugmentDetail>().Augment);
        game.Press(Key.Escape);
        game.RunUntil<MainMenuState>(within: 1);
    }

    /// <summary>
    /// Outside a run the text is that for one owned copy. With two owned it is that for two, or for
    /// one when the card is shown as past, which also hides the upgrade symbol.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, true)]
    [InlineData(true, false, 2, true)]
    [InlineData(true, true, 1, false)]
    public void A_card_describes_the_copy_after_those_counted_as_owned_and_marks_another_copy(
        bool inRun, bool past, int describedAsOwned, bool upgradeSymbol)
    {
        using var game = new TestGame();
        if (inRun)
        {
            game.StartRun();
            game.Give("Bellows", "Bellows");
        }
        else
        {
            game.ToMainMenu();
        }

        var card = new AugmentUI();
        Scene.Spawn(Canvas.Create("Proof")).AddChild(CardFace.Full(card).Owner).Add(card);
        var bellows = ResourcesLoader.LoadAugmentFromName("Bellows")!;
        card.Set(bellows, past);

        // If both descriptions were equal, the next check could not tell which copy the card
        // describes.
        Assert.NotEqual(bellows.GetDescription(0), bellows.GetDescription(describedAsOwned));
        Assert.Equal(bellows.GetDescription(describedAsOwned).Trim(), card.descriptionLabel!.Text);
        Assert.Equal(upgradeSymbol, card.upgradeSymbol!.IsActive);
    }

    [Fact]
    public void The_texts_of_every_card_fit_on_it()
    {
        using var game = TestGame.InRestaurant();
        var (full, small) = (new AugmentUI(), new AugmentUI());
        Scene.Spawn(Canvas.Create("Proof")).AddChild(CardFace.Full(full).Owner).Add(full);
        full.Owner.Parent!.AddChild(CardFace.Small(small).Owner).Add(small);

        List<string> clipped = [];
        foreach (var card in AugmentLoader.GetAllAugments())
        {
            // A card limited to one copy is measured once, with copy 0; others also with copy 1.
            for (var copy = 0; copy < Math.Min(2, card.GetMaxAmountPossibleOfAugment()); copy++)
            {
                full.Set(card, past: false);
                small.Set(card, past: false);
                // Replaces the text that Set chose, so that the wording for each copy is measured.
                full.descriptionLabel!.Text = card.GetDescription(copy);
                game.Step();
                Label[] labels = [full.titleLabel!, full.descriptionLabel, small.titleLabel!];
                clipped.AddRange(labels.Where(label => label.Overflows).Select(label => label.Text));
            }
        }

        Assert.True(clipped.Count == 0, string.Join('\n', clipped));
    }
}
