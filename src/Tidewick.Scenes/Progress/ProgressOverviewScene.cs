/*
 * Builds a scrolling list of unlockable entries on a sheet with a back button. Build passes Entry
 * and a spacer as functions to ProgressOverViewUI, so no row exists until they are called. Entry
 * lays out one row and hands its labels and marks to the component it returns.
 */
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Scenes.Cards;

namespace Tidewick.Scenes.Progress;

/// <summary>The list of everything that can be unlocked, and how.</summary>
public static class ProgressOverviewScene
{
    private const float Width = 1600;
    private const float RowHeight = 132;

    public static SceneObject Build()
    {
        var back = new GoToLastState();
        var list = Column().Spaced(0)
            .With(new ProgressOverViewUI { rowTemplate = Entry, spacer = () => Space(Width, 12) });
        var scrolling = Scrolling(list, Width, 700);
        scrolling.FindBelow<ScrollView>()!.FocusedFirst().Navigation = default;
        return Overlay(
            "Progress overview",
            Sheet("Progress_Title", scrolling, BackButton(back.GotLastState)).At(0, -16).PoppingIn())
            .With(back);
    }

    private static ProgressionAugmentUiForOverview Entry()
    {
        const float MarkX = 745;
        var icon = Space(104, 104).At(-725, 0);
        var row = new ProgressionAugmentUiForOverview
        {
            augmentIconParent = icon,
            titleLabel = Text(800).AlignedLeft().At(-250, 36),
            descriptionLabel = CardFace.Description(800, 72, SmallText).AlignedLeft().At(-250, -20),
            conditionLabel = CardFace.Description(520, RowHeight - 20, SmallText).Tinted(Palette.DarkWood).At(440, 0),
            showOnUnlock = [Icon("Check").At(MarkX, 0).Owner],
            showOnToUnlock = [Icon("Lock").At(MarkX, 0).Owner],
        };
        // Only the icon fades. On each frame it follows the check mark, at full strength while
        // that is active and otherwise at 0.35, so whoever switches the mark need not touch the
        // icon.
        var fade = icon.Add(new CanvasGroup());
        Inset(Width, RowHeight)
            .With(row, new EachFrame(() => fade.Alpha = row.showOnUnlock[0].ActiveSelf ? 1 : 0.35f))
            .Holding([icon, row.titleLabel, row.descriptionLabel, row.conditionLabel,
                .. row.showOnUnlock, .. row.showOnToUnlock]);
        // The component is returned instead of its scene object; With has already attached it to
        // the inset that holds the row's parts.
        return row;
    }
}
