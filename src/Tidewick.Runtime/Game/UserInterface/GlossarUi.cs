/*
 * Builds a flat list of pages once, in OnCreated, and shows one at a time. PagesOf cuts each
 * family's cards into AugmentPage chunks that carry the border colour, the unlock state and the
 * card that opens the family. Pagination turns through them and calls ShowPage, which rebuilds the
 * tiles from CurrentPage. The unlock state is fixed while the pages are built, so a later unlock
 * does not reach them.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Localization;
using Tidewick.Engine.Text;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Every card of the game, family by family, with what it takes to unlock each family.</summary>
public sealed class GlossarUi : Component
{
    private const int TilesPerPage = 10;

    public required SceneObject glossarParent;
    public required Func<AugmentUiForGlossar> singleAugmentTemplate;
    public required Func<SceneObject> placeHolder;
    public required Button leftButton;
    public required Button rightButton;
    public required Label pageCountLabel;
    public required Label familyLabel;
    public required Image border;
    public required Image notUnlockedYetCover;
    public required ProgressAugmentUI progressionAugmentUi;
    public required AugmentDetailSelection augmentDetailSelection;

    private ProgressionValues _progressionValues = null!;
    private Pagination<AugmentPage> _pages = null!;

    /// <summary>
    /// The pager's page size is 1, so its current page is a list of one AugmentPage. With no pages
    /// at all the index would throw.
    /// </summary>
    public AugmentPage CurrentPage => _pages.GetCurrentPage()[0];

    private static SaveGameManager Saves => GameStateMachine.Current.SaveGameManager;

    public bool IsGroupUnlocked(AugmentUnlockGroup group) => _progressionValues.IsAugmentGroupUnlocked(group);

    protected override void OnCreated()
    {
        // Has to be set before the pages are built, because PagesOf reads it through
        // IsGroupUnlocked.
        _progressionValues = new ProgressionValues(Saves.GetAllUnlockedProgressionAugmentsNoPerks());
        AugmentPage[] pages =
            [.. AugmentLoader.GetAllAugmentsPerUnlockGroup().SelectMany(family => PagesOf(family.Key, family.Value))];
        _pages = new(new PaginationConfig(leftButton, rightButton), pageSize: 1, ShowPage, pages);
        // The pager's constructor sets up the buttons but does not call back, so the first page is
        // drawn here.
        ShowPage();
    }

    private static Color ColorOf(AugmentUnlockGroup family) => family switch
    {
        AugmentUnlockGroup.Initial => Color.FromBytes(95, 158, 160),
        AugmentUnlockGroup.Juice => Color.FromBytes(102, 51, 153),
        AugmentUnlockGroup.Grill => Color.FromBytes(205, 92, 92),
        AugmentUnlockGroup.Sashimi => Color.FromBytes(255, 127, 80),
        AugmentUnlockGroup.Kappa => Color.FromBytes(85, 107, 47),
        AugmentUnlockGroup.Ghost => Color.FromBytes(30, 144, 255),
        AugmentUnlockGroup.Poop => Color.FromBytes(139, 69, 19),
        AugmentUnlockGroup.NoRice => Color.FromBytes(250, 235, 215),
        _ => Color.White,
    };

    private IEnumerable<AugmentPage> PagesOf(AugmentUnlockGroup family, List<InGameAugment> cards)
    {
        // The first progress card whose upgrade opens this family, or null if none does; ShowPage
        // then hides progressionAugmentUi.
        var unlock = AugmentLoader.GetAllProgressAugments()
            .FirstOrDefault(progress => progress.GetProgressionUpgradeDelta().unlockedGroups.Contains(family));
        // The sort is stable, so cards of equal order stay as they came. A family of 23 cards
        // gives pages of 10, 10 and 3.
        return cards
            .OrderByDescending(card => AugmentGroupOrderer.Order(card.augmentGroup))
            .Chunk(TilesPerPage)
            .Select(chunk => new AugmentPage(family, chunk, ColorOf(family), IsGroupUnlocked(family), unlock));
    }

    private void ShowPage()
    {
        var page = CurrentPage;
        glossarParent.DestroyAllChildren();
        foreach (var card in page.ToShow)
        {
            var tile = glossarParent.AddChild(singleAugmentTemplate());
            // Translucency depends on whether the active save has used this card, not on whether
            // its family is unlocked.
            tile.Set(card, page.IsUnlocked, makeTransluent: !Saves.ActiveSave.usedUpgrades.Contains(card.GetId()));
            // Inspectable requires a Button on the tile. On a locked page hovering does not open
            // the details, but a click or the focus still does.
            tile.Owner.Add(
                new Inspectable(() => augmentDetailSelection.Set(card, past: false)) { onHover = page.IsUnlocked });
        }

        // Fills the rest of the grid: a page of 3 cards gets 7 placeholders.
        for (var i = page.ToShow.Length; i < TilesPerPage; i++)
            glossarParent.AddChild(placeHolder());

        notUnlockedYetCover.Owner.SetActive(!page.IsUnlocked);
        progressionAugmentUi.Owner.SetActive(page.ProgressionAugment is not null);
        if (page.ProgressionAugment is { } unlock)
            progressionAugmentUi.Setup(unlock, showAsUnlocked: false);
        border.Color = page.AugmentBorderColor;
        familyLabel.Text = Strings.Get($"Glossary_Family_{page.Family}");
        pageCountLabel.Text = _pages.PageText;
        // The details may still show a card of the page just left.
        augmentDetailSelection.Hide();
    }
}
