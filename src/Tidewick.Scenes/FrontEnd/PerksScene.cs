/*
 * Builds the screen on which perks and difficulty are chosen before a game starts. Build stacks
 * two layers on one sheet: the list of all perks, and above it a lid with the chosen slots, the
 * difficulty and a large card. ChoosePerks, PerkSelection and DifficultySelector receive the
 * objects they control as fields, and the same objects are then placed in the scene. Cards come
 * from Slot and ListEntry, which are passed on as methods so that a new card can be made whenever
 * one is needed, and from LargeCard, which is called once for the lid and once for the list.
 */
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Runtime.Util;
using static Tidewick.Scenes.FrontEnd.FrontEndParts;

namespace Tidewick.Scenes.FrontEnd;

/// <summary>The perk slots and the difficulty on a wooden lid, and under it the list of all perks.</summary>
public static class PerksScene
{
    private const float Width = 1600;
    private const float Height = 710;

    // The middles of the two sides of the lid, and of the list.
    private const float Left = -225;
    /// <summary>
    /// The list's large card stands 25 further right, to make room for the wider grid.
    /// </summary>
    private const float Right = 555;

    /// <summary>The screen lies over the save slots, and the lid over the list.</summary>
    private const int OneSheetUp = 10;

    public static SceneObject Build()
    {
        var list = List();
        var warning = Row(Icon("Warning"), Text("Perks_TooManyRecipes", 940, 28).Outlined().AlignedLeft());
        // The lid is 16 wider and 8 higher than the list's area, so that no edge of the list shows
        // around it. Lid and list each get a CanvasGroup, which lets them be faded separately.
        var screen = new ChoosePerks
        {
            paper = Sheet("Perks_Title"),
            lid = Board(Width + 16, Height + 8).Named("Lid").Layered(OneSheetUp).With(new HitArea()).Owner,
            perkSelection = list,
            cardTemplate = Slot,
            perkParent = Row().Spaced(60).At(Left, 128).Owner,
            detailView = LargeCard().At(Right, 0),
            cover = Dim(),
            tooManyRecipesWarning = warning.At(Left, -135).Owner,
            selectedPerksGroup = new CanvasGroup(),
            allPerksGroup = list.Owner.Add(new CanvasGroup()),
            startGameButton = Button("Perks_Start", style: ButtonStyle.Primary, width: 440, icon: "Play"),
        };
        // Connected only now because the handler belongs to screen, which can't be used inside its
        // own initializer.
        screen.startGameButton.FocusedFirst().Clicked += screen.StartGame;
        screen.lid.With(screen.selectedPerksGroup).Holding(
            Text("Perks_Hint", 1000, 30).Tinted(Palette.Paper).At(Left, 294),
            screen.perkParent,
            screen.tooManyRecipesWarning,
            Difficulty().At(Left, -245),
            screen.detailView);
        // List and lid share one space and so lie on top of each other. In the row below, 360 +
        // 700 + 440 = 1500, which leaves 100 of the width for the gaps.
        screen.paper.Holding(
            Space(Width, Height).Holding(list, screen.lid),
            Row(BackButton(screen.Back, width: 360), Space(Width - 900, 0), screen.startGameButton));
        return Menu("ChoosePerks", screen.cover, screen.paper).Layered(Layer.Screen + OneSheetUp)
            .With(screen, PaperSound());
    }

    private static PerkSelection List()
    {
        var pager = Pager(out var buttons, out var pageNumber);
        // The area fits the grid exactly: three cards of 370 with two gaps of 14 are 1138 wide,
        // and three of 190 with two gaps are 598 high. A page therefore holds nine cards, and a
        // change to a card's size, the spacing or the columns means working out both numbers
        // again.
        var list = new PerkSelection
        {
            selectionParent = Grid(3, 370, 190, spacing: 14).Within(1138, 598, alignX: 0, alignY: 1).At(Left, 50).Owner,
            selectionTemplate = ListEntry,
            selectedPerkUi = LargeCard().At(Right + 25, 0),
            config = buttons,
            pageNumberLabel = pageNumber,
        };
        return Node(list).Holding(list.selectionParent, pager.At(Left, -308), list.selectedPerkUi);
    }

    /// <summary>
    /// The selector is attached to the row that holds its own parts, so placing what this returns
    /// moves them all.
    /// </summary>
    private static DifficultySelector Difficulty()
    {
        var selector = new DifficultySelector
        {
            difficultyImage = Picture(112, 112).At(-270, 0),
            difficultyName = Text(540, 38).AlignedLeft().At(70, 24),
            summary = Text(540, SmallText).Tinted(Palette.FadedInk).AlignedLeft().At(70, -24),
            leftButton = RoundButton("Left").Named("Easier"),
            rightButton = RoundButton("Right").Named("Harder"),
        };
        // Inside the window, which runs from -360 to 360, the picture ends at -214 and the texts
        // start at -200.
        var window = Inset(720, 136).Holding(selector.difficultyImage, selector.difficultyName, selector.summary);
        return Row(selector.leftButton, window, selector.rightButton).Owner.Add(selector);
    }

    /// <summary>A card with only its medallion, which shows the icon or a padlock.</summary>
    private static PerkUi Medallion(float size, float x, float y)
    {
        // The icon takes up 60 percent of the medallion: 102 pixels on one of 170.
        var icon = Space(size * 0.6f, size * 0.6f).At(0, 2);
        return new PerkUi
        {
            perkIconBase = Picture(size, size).At(x, y).Holding(icon),
            iconAnchor = icon,
            unlockedBaseSprite = SpriteAt("Art/Perk_Base"),
            lockedBaseSprite = SpriteAt("Art/Perk_Base_Locked"),
        };
    }

    /// <summary>
    /// Title, locked text and empty text share one place, as they stand for different states of the
    /// same slot. The field for a disabled mark is left unset here.
    /// </summary>
    private static PerkUi Slot()
    {
        var card = Medallion(170, 0, 38);
        card.title = Paragraph(216, 72, SmallText).At(0, -86);
        card.locked = Text("Perks_Locked", 216, SmallText).At(0, -86).Owner;
        card.empty = Group(
            "Empty",
            Picture("UI/Card_Empty").Sized(150, 150).At(0, 36).Holding(Icon("Plus")),
            Text("Perks_EmptySlot", 216, SmallText).Tinted(Palette.FadedInk).At(0, -86));
        card.changeButton = Button("Perks_Change", style: ButtonStyle.Primary, width: 180);
        card.clearButton = RoundButton("Trash").Named("Perks_Clear");
        // The face is 268 high and ends at -134, so the buttons, at -186, hang below it. They are
        // held by the pressable and not by the face.
        card.buttonParent = Row(card.changeButton, card.clearButton).Spaced(6).At(0, -186).Owner;
        var face = Inset(244, 268).Named("Perk slot").Holding(card.perkIconBase!, card.title, card.locked, card.empty);
        return Pressable(face, sound: "CardSelect").Holding(card.buttonParent).Owner.Add(card);
    }

    /// <summary>
    /// Unlike a slot, an entry has neither an empty state nor a change button, and leaves those
    /// fields unset. Its medallion covers -175 to -25 and its texts, 196 wide around 76, start at
    /// -22.
    /// </summary>
    private static PerkUi ListEntry()
    {
        const float TextCentre = 76;
        var card = Medallion(150, -100, 0);
        card.title = Paragraph(196, 80, 28);
        card.locked = Text("Perks_Locked", 196, SmallText).Tinted(Palette.FadedInk).At(TextCentre, 0).Owner;
        card.disabled = Icon("Check").At(TextCentre, -40);
        card.clearButton = Button("Perks_Take", style: ButtonStyle.Primary, width: 176);
        card.buttonParent = Group("Buttons", card.clearButton).At(TextCentre, -40);
        // The rim reaches 7 beyond the card on every side. With the grid's spacing of 14, the rims
        // of two neighbours just meet, so a wider rim needs a wider spacing.
        var rim = ChosenRim(384, 204);
        var face = Group("Perk", rim, Inset(370, 190), card.perkIconBase!, card.title, card.locked, card.disabled)
            .Sized(370, 190);
        var button = Pressable(face, sound: "CardSelect").Holding(card.buttonParent);
        // Sits on the buttons' parent so that it takes effect when they appear, and lets the
        // player go right from the card to the button that takes the perk.
        card.buttonParent.With(
            new OnActivationGetNavigation { host = button, toApplyOnEnable = new Navigation(Right: card.clearButton) });
        return button
            .With(
                new PerkUiVisuals { toShowWhenSelected = [rim.Owner] },
                new ActiveWhenNotInteractable { notInteractableMasks = [card.disabled.Owner] },
                new EachFrame(() =>
                {
                    // The buttons and the check mark share the place at -40. While either shows,
                    // the title, 80 high, moves up to 42 and ends at 2, just above them; otherwise
                    // it is centred. This is also the only step that places the title.
                    var makesRoom = card.buttonParent.ActiveSelf || card.disabled.Owner.ActiveSelf;
                    card.title.At(TextCentre, makesRoom ? 42 : 0);
                }))
            .Owner.Add(card);
    }

    /// <summary>
    /// The locked and empty groups repeat the heights of the icon (186), the title (57) and, for
    /// empty, the description (-119), so that the card looks the same in each state. Move all of
    /// them together.
    /// </summary>
    private static PerkUi LargeCard()
    {
        var card = new PerkUi
        {
            iconAnchor = Space(132, 132).At(0, 186),
            title = Text(350, 34).At(0, 57),
            description = Paragraph(320, 258, 27).At(0, -119),
            locked = Group("Locked", Icon("Lock").Sized(100, 100).At(0, 186), Text("Perks_Locked", 350, 34).At(0, 57)),
            empty = Group(
                "Empty",
                Icon("Unknown").Sized(100, 100).At(0, 186),
                Text("Perks_AboutTitle", 350, 34).At(0, 57),
                Paragraph(320, 258, 27).Saying("Perks_About").Tinted(Palette.FadedInk).At(0, -119)),
        };
        return Picture("Art/Perk_Banner")
            .Holding(card.iconAnchor, card.title, card.description, card.locked, card.empty)
            .Owner.Add(card);
    }
}
