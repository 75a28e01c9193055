/*
 * Builds the menu in which a player picks a save slot, then starts, continues or deletes its run.
 * Build makes the dialog and the start button early, because the delete button and the slot cards
 * refer to them, and hands the parts to one ChooseSaveGame, whose methods answer the buttons. The
 * dialog is filled last, since its buttons need that screen object. Each card selects its slot
 * through a SaveGameSlot, and the start button's caption follows the selected slot.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Localization;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Runtime.Util;
using static Tidewick.Scenes.FrontEnd.FrontEndParts;

namespace Tidewick.Scenes.FrontEnd;

/// <summary>The three save slots, and the question before one is emptied.</summary>
public static class SaveSlotsScene
{
    public static SceneObject Build()
    {
        var question = Dialog("DeleteRun");
        var startText = Text("Slots_NewRun", 0);
        var start = ButtonWith(startText, style: ButtonStyle.Primary, width: 400, icon: "Play");
        var delete = Button("Slots_Delete", () => question.SetActive(true), ButtonStyle.Danger, icon: "Trash");
        var biomes = Row(BiomeTag(Biome.Cave), BiomeTag(Biome.Underwater));
        var screen = new ChooseSaveGame
        {
            biomeParent = biomes.Owner,
            saveGameCanvasGroup = new CanvasGroup(),
            offscreenAnchor = Group("Offscreen").At(0, 1150),
            paper = Sheet("Slots_Title"),
            startGameButton = start.Named("Slots_Start").FocusedFirst(),
            deleteGameButton = delete,
        };
        // The initializer above takes the button, so the button has to exist before the screen,
        // and its handler can be attached only here.
        start.Clicked += screen.StartGame;

        var caption = startText.Owner.Require<LocalizedText>();
        // Polling keeps the caption right after a selection or a deletion without either having to
        // report it. The key is written only when it differs, so an unchanged frame leaves the
        // label alone.
        start.With(new EachFrame(() =>
        {
            var key = screen.SelectedSlot.HasRun() ? "Slots_Continue" : "Slots_NewRun";
            if (caption.Key != key)
                caption.Key = key;
        }));

        screen.paper.With(screen.saveGameCanvasGroup).Holding(
            biomes,
            Row(Enumerable.Range(1, ChooseSaveGame.SlotCount).Select(number => Slot(number, start))).Spaced(40),
            Space(0, 0),
            Row(BackButton(screen.Back, width: 360), delete, start).Spaced(50));
        question.Holding(Question(question, screen));
        return Menu("ChooseSaveGame", screen.offscreenAnchor, screen.paper, question).With(screen, PaperSound());
    }

    private static SceneObject Question(SceneObject dialog, ChooseSaveGame screen)
    {
        // Both buttons use this. In the second, the delegates run in the order in which they are
        // joined: the dialog closes first, then DeleteGame runs.
        Action close = () => dialog.SetActive(false);
        return Sheet(
            "Slots_DeleteTitle",
            Paragraph(740, 110).Saying("Slots_DeleteQuestion"),
            Row(
                Button("Slots_Keep", close, icon: "Back").Shortcut(InputSettings.Current.UI.Cancel).FocusedFirst(),
                Button("Slots_DeleteForGood", close + screen.DeleteGame, ButtonStyle.Danger, icon: "Trash")))
            .PoppingIn();
    }

    private static SceneObject BiomeTag(Biome biome)
    {
        const float Width = 320;
        SceneObject Face(string icon, Color ink) => Group(
            icon,
            Icon(icon).Sized(44, 44).At(-118, 0),
            Text($"Slots_Biome_{biome}", 220, 28).Tinted(ink).At(24, 0));

        var tag = new BiomeSelect
        {
            biome = biome,
            selected = Face("Check", Palette.Ink),
            unselected = Face("Lock", Palette.FadedInk),
        };
        return Inset(Width, 68).Holding(tag.selected, tag.unselected).With(tag).Owner;
    }

    private static Button Slot(int number, Button start)
    {
        // The rim is 16 units wider and higher than the 380 by 460 card, so it shows on every
        // side; the offset of -2 makes that 10 on the left and 6 on the right.
        var rim = ChosenRim(396, 476).At(-2, 3);
        var tick = Icon("Check").Sized(84, 84).At(-160, 200);
        var name = Text(280, 36).At(-2, -94);
        name.Text = Strings.Format("Slots_Name", number);
        // The out variables receive the picture and the label made inside this group, so it has to
        // be built before the SaveGameSlot that refers to them.
        var filled = Group(
            "Run",
            Picture(104, 104).At(116, -2).As(out var difficulty),
            Icon("Rent").At(-112, -152),
            Text("Slots_Rents", 120, 30).AlignedLeft().At(-16, -152),
            Text(96, 36).At(90, -152).As(out var progress));
        var slot = new SaveGameSlot
        {
            background = Picture(380, 460),
            filledSlotContent = filled,
            emptySlotContent = Text("Slots_Empty", 280, 30).Tinted(Palette.FadedInk).At(-2, -152).Owner,
            selected = [rim.Owner, tick.Owner],
            filledSlotContentReferences = new FilledSlotContentReferences(progress, difficulty),
        };

        var face = Group($"Slot {number}", rim, slot.background, name, filled, slot.emptySlotContent, tick);
        var card = Pressable(face.Sized(380, 460), slot.SelectSlot, "CardSelect").With(slot);
        card.Navigation = new Navigation(Down: start);
        return card;
    }
}
