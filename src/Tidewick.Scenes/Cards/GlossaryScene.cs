/*
 * Builds the album screen by filling one glossary component with a grid, page arrows, labels and
 * builders for its tiles, then placing those same objects in a sheet with the reading stand beside
 * it. The component works on the parts through its fields, so a part has to be both assigned and
 * placed.
 */
using Tidewick.Runtime.Game.UserInterface;

namespace Tidewick.Scenes.Cards;

/// <summary>The album of all cards, ten to a page, with a stand to read them on.</summary>
public static class GlossaryScene
{
    private const float FrameWidth = 1200;
    private const float FrameHeight = 700;

    public static SceneObject Build()
    {
        var back = new GoToLastState();
        var pager = Pager(out var arrows, out var pageNumber);
        var glossary = new GlossarUi
        {
            glossarParent = Grid(5, CardFace.SmallSize.X, CardFace.SmallSize.Y, spacing: 16).Owner,
            singleAugmentTemplate = Tile,
            placeHolder = () => Picture("UI/Card_Empty").Sized(CardFace.SmallSize - new Vector2(16)).Owner,
            leftButton = arrows.leftButton,
            rightButton = arrows.rightButton.FocusedFirst(),
            pageCountLabel = pageNumber,
            familyLabel = Text(380, LargeText).AlignedLeft(),
            border = Picture("UI/Bar_Fill").Sized(FrameWidth, FrameHeight),
            notUnlockedYetCover = Picture("UI/Bar_Fill").Tinted(Palette.DeepCave with { A = 0.3f })
                .Sized(FrameWidth, FrameHeight),
            progressionAugmentUi = UnlockCondition(),
            augmentDetailSelection = CardDetails.Stand(),
        };
        // Five tiles of 212 with four gaps of 16 take 1124 of the inset's 1176, and two rows take
        // 630 of its 676. A larger tile or a further column needs a larger frame.
        glossary.border.Holding(
            Inset(FrameWidth - 24, FrameHeight - 24),
            glossary.glossarParent,
            glossary.notUnlockedYetCover.Holding(Icon("Lock").Sized(150, 150)));

        var sheet = Sheet(
            "MainMenu_Glossary",
            Space(FrameWidth, 56).Holding(glossary.familyLabel.At(-400, 0), glossary.progressionAugmentUi.At(200, 0)),
            glossary.border,
            Space(FrameWidth, 70).Holding(
                BackButton(back.GotLastState).At(-460, 0),
                pager,
                Paragraph(360, 70, SmallText).Tinted(Palette.FadedInk).Saying("Glossary_Faded").At(390, 0)));
        return Overlay("Glossary", sheet.At(-230, -20).PoppingIn(), glossary.augmentDetailSelection.At(690, 0))
            .With(glossary, back);
    }

    private static ProgressAugmentUI UnlockCondition()
    {
        var view = new ProgressAugmentUI
        {
            descriptionLabel = CardFace.Description(720, 66, 28).AlignedRight().Tinted(Palette.DarkWood),
        };
        // The text's right edge lies at 720 / 2 - 36 = 324, so right alignment keeps a short
        // condition next to the trophy at 364.
        return Group("Unlock", view.descriptionLabel.At(-36, 0), Icon("Trophy").At(364, 0)).Add(view);
    }

    private static AugmentUiForGlossar Tile()
    {
        // The icon lies on the spot where CardFace.Small puts the title, whose centre is at -60.
        var view = new AugmentUiForGlossar { unknownIcon = Icon("Unknown").Sized(100, 100).At(0, -62).Owner };
        return Pressable(CardFace.Small(view).Holding(view.unknownIcon), sound: "CardSelect").Owner.Add(view);
    }
}
