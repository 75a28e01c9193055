/*
 * Builds the two card-choice screens as scene trees around a screen component. LevelUp and Cursed
 * fill that component's fields with buttons, anchors and a card builder, then pass it with their
 * headings to Table, which lays out the shared parts and adds the fade of the headings and the
 * effects of accepting a card. Setting a field does not place a part in the scene: Table or its
 * caller must do that as well. Card is handed over as a method, so each call builds a new card.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Timing;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Runtime.Util;

namespace Tidewick.Scenes.Cards;

/// <summary>The two screens that deal cards to choose from: a level's reward, and the devil's offer.</summary>
public static class ChoiceScene
{
    /// <summary>
    /// Counted from 0 to 255, while Color.A runs from 0 to 1. It is both the screens' endColorAlpha
    /// and the divisor in Table, and the two must agree for the headings to end at full strength.
    /// </summary>
    private const float BackdropAlpha = 224;
    private const float ButtonsY = -425;
    private const float HeadingY = 440;
    private const float OffScreenY = 800;

    public static SceneObject LevelUp()
    {
        var screen = new ChooseStandardUpgradeUi
        {
            augmentUiTemplate = Card,
            confirmButton = AcceptButton(),
            rerollButton = RerollButton(),
            background = Dim(),
            lowerAnimationAnchor = Group("Below").At(0, -OffScreenY),
            upperAnimationAnchor = Group("Above").At(0, OffScreenY),
            anchors = Places(),
            endColorAlpha = BackdropAlpha,
        };
        var hint = Text("Choice_LevelHint", 1000).Outlined().At(0, HeadingY - 88);
        return Table("Level up", screen, "Unlock", Heading("Choice_LevelTitle").At(0, HeadingY), hint);
    }

    public static SceneObject Cursed()
    {
        var screen = new ChooseCursedUpgradeUi
        {
            augmentUiTemplate = Card,
            confirmButton = AcceptButton(),
            rerollButton = RerollButton(),
            backButton = Button("Choice_Decline", style: ButtonStyle.Danger, width: 280, icon: "Close")
                .Shortcut(InputSettings.Current.UI.Cancel).At(400, ButtonsY),
            background = Dim().Tinted(Color.FromHex(0x33101C)),
            lowerAnimationAnchor = Group("Below").At(0, -OffScreenY),
            upperAnimationAnchor = Group("Above").At(0, OffScreenY),
            anchors = Places(),
            endColorAlpha = BackdropAlpha,
        };
        // Chosen once, while the scene is built, so a later change in the possible cards does not
        // alter the hint.
        var hint = RunData.Inst.GetAllPossibleCursedAugments().Count > 0 ? "Choice_CursedHint" : "Choice_CursedNothing";
        // Table knows the screen only by its base type and does not place the decline button, so
        // it is added to the finished scene here.
        return Table(
                "Cursed offer",
                screen,
                "HellBurn",
                Picture("Art/Customers/Devil_Idle").Sized(195, 210).At(-400, HeadingY - 10).Breathing(),
                Heading("Choice_CursedTitle").At(0, HeadingY),
                Text(hint, 1000).Outlined().At(0, HeadingY - 96))
            .Holding(screen.backButton);
    }

    /// <param name="headings">They come and go with the backdrop.</param>
    private static SceneObject Table(
        string name, ChooseUpgradeBaseUi screen, string acceptSound, params ISceneNode[] headings)
    {
        const int Sparkles = 36;
        var confetti = CardEffects.Confetti("Sparkle", CardFace.Size);
        screen.Accepted += card =>
        {
            CardEffects.PlaySound(acceptSound);
            // One emitter serves all the cards, so it has to move to the accepted one before it
            // bursts.
            confetti.Owner.Position = card.Owner.Position;
            confetti.Burst(Sparkles);
        };

        var fade = new CanvasGroup { Alpha = 0 };
        // A backdrop alpha of 112/255 gives 0.5, and 224/255 gives 1.
        var followBackdrop =
            new EachFrame(() => fade.Alpha = screen.background.Color.A * byte.MaxValue / BackdropAlpha);
        return Menu(
                name,
                screen.background,
                Group("Headings", headings).Layered(2).With(fade, followBackdrop),
                Row(screen.anchors).Spaced(70).At(0, -20),
                screen.rerollButton,
                screen.confirmButton,
                screen.lowerAnimationAnchor,
                screen.upperAnimationAnchor,
                confetti)
            .With(screen, new KeyboardLull());
    }

    private static SceneObject[] Places() =>
        [.. Enumerable.Range(0, 3).Select(_ => Group("Place").Sized(CardFace.Size))];

    private static Button AcceptButton()
    {
        var key = InputSettings.Current.UI.Accept_ShortCut;
        var face = Picture("UI/Button_Primary").Sized(420, ButtonHeight)
            .Holding(Text("Choice_Accept", 230).At(-62, 5), KeyCap(key, height: 46).At(125, 5));
        return Pressable(face).Named("Choice_Accept").Shortcut(key).Layered(2).At(0, ButtonsY);
    }

    private static Button RerollButton() =>
        ButtonWith(Text(0), width: 200, icon: "Reroll").Named("Choice_Reroll").Layered(2).At(-360, ButtonsY);

    private static AugmentUI Card()
    {
        const float Lift = 18;
        const float LiftRate = 20;
        var view = new AugmentUI();
        var face = CardFace.Full(view);
        var shine = CardEffects.Shine().Sized(900, 900).Hidden().Owner;
        var tick = Icon("Check").Sized(84, 84).At(0, -285).Layered(2).Hidden().PoppingIn().Owner;
        // The face eases up to 18 while the tick is active, and back to 0 otherwise. The
        // exponential makes the pace independent of the frame rate: at 60 frames a second about
        // 0.72 of the distance is left after each frame, at 30 about 0.51, which is the same as
        // two of the shorter steps. Unscaled time keeps it moving while the game's time stands
        // still.
        Pressable(face.Holding(shine, tick), sound: "CardSelect").Layered(2).With(
            view,
            new AugmentButtonUIVisuals { toShow = [shine, tick] },
            new EachFrame(() => face.Owner.LocalPosition = Vector2.Lerp(
                new Vector2(0, tick.ActiveSelf ? Lift : 0),
                face.Owner.LocalPosition,
                MathF.Exp(-LiftRate * Time.UnscaledDelta))));
        return view;
    }
}
