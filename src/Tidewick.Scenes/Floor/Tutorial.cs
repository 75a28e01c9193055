/*
 * Builds the tutorial's overlay and the empty rectangles in the restaurant that it can point at.
 * Bubble makes the text, the arrows, the closing hint, the spotlight and its shade, hands them to
 * one TutorialInterface, and places the same objects on that component's canvas.
 * WithTutorialAnchors works on the other side: it adds a rectangle to the restaurant for each
 * fixed station and records them in a TutorialAnchors component. Nothing here moves the bubble or
 * chooses a target.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Util;
using static Tidewick.Runtime.Game.Control.TutorialInterface;

namespace Tidewick.Scenes.Floor;

/// <summary>The tutorial's speech bubble, and the places in the restaurant that it points at.</summary>
public static class Tutorial
{
    private const float Width = 620;
    private const float Padding = 38;
    /// <summary>
    /// Used for both the height of the hint's row and its distance from the bubble's lower edge, so
    /// that the margin below the hint stays the same when this changes.
    /// </summary>
    private const float HintHeight = 56;

    /// <summary>Pixels by which the spotlight is wider than its subject, on every side.</summary>
    private const float Halo = 8;

    /// <summary>Pixels between the edge of the frame's picture and its gold line.</summary>
    private const float FrameInset = 13;

    public static SceneObject Bubble()
    {
        // 620 less a padding of 38 on both sides leaves lines of 544. The height is 0 because the
        // text finds its own.
        var text = Paragraph(Width - (2 * Padding), 0).AlignedLeft();
        (text.FitsHeight, text.MinFontSize) = (true, null);
        // The initializers run from top to bottom, and the background uses the hint that closeHint
        // brings out, so closeHint has to stay above background.
        var bubble = new TutorialInterface
        {
            pointers =
            [
                Arrow(Pointer.Left, -90), Arrow(Pointer.Right, 90), Arrow(Pointer.Top, 180), Arrow(Pointer.Bottom, 0),
            ],
            textField = text,
            closeHint = CloseHint().As(out var hint),
            background = Picture("UI/Tutorial_Bubble").Sized(Width, 0).With(new HitArea()).Holding(text, hint).Owner,
            spotlight = Spotlight(out var shade),
            padding = Padding,
            arrowLength = 66,
            screenMargin = 8,
            closeSound = SoundEffectSelection.Named("PageTurn"),
        };

        // The hint is pale for as long as the bubble would not listen.
        var paleness = hint.Add(new CanvasGroup { Alpha = 0.3f });
        hint.With(new EachFrame(() => paleness.Alpha = bubble.CanBeDismissed ? 1 : paleness.Alpha));

        // Later children cover earlier ones: the shade lies lowest, then the spotlight, the
        // bubble, and the arrows on top.
        return Canvas.Create("Tutorial").Layered(Layer.Tutorial).With(bubble)
            .Holding(shade, bubble.spotlight, bubble.background.PoppingIn())
            .Holding(bubble.pointers.Select(arrow => arrow.reference));
    }

    /// <summary>A rectangle of this many pixels, in the world, for a bubble to point at.</summary>
    public static SceneObject Anchor(float width, float height) =>
        Group("Tutorial anchor").Sized(Screen.Size(width, height));

    /// <summary>Marks the stations that never move.</summary>
    public static SceneObject WithTutorialAnchors(this SceneObject restaurant)
    {
        // These places and sizes are copied from the stations by hand and follow no change made
        // there. The price board, for instance, is built at (680, 740), just as its anchor is.
        return restaurant.With(new TutorialAnchors
        {
            sushiMatTutorialAnchor = Mark(680, 924, 316, 292),
            activeDisplayTutorialAnchor = Mark(680, 740, 316, 68),
            containersTutorialAnchor = Mark(308, 895, 372, 350),
            recipeBookTutorialAnchor = Mark(1770, 60, 84, 100),
            refillTutorialAnchor = Mark(62, 898, 96, 180),
            riceCookerTutorialAnchor = Mark(1804, 936, 208, 268),
            piggyBankAnchor = Mark(1722, 336, 220, 220),
        });

        // Adds the rectangle to the restaurant as well as returning it, so filling the fields
        // above is also what puts the anchors into the scene.
        SceneObject Mark(float x, float y, float width, float height) =>
            restaurant.AddChild(Anchor(width, height).At(Screen.At(x, y)));
    }

    /// <summary>
    /// The shade comes out separately because it fills the whole canvas, while the spotlight is
    /// only as large as its subject. The two stay linked through the hole, which is a child of the
    /// spotlight and the opening of the shade.
    /// </summary>
    private static SceneObject Spotlight(out Wash shade)
    {
        var hole = Group("Hole").Filling(Outset(Halo));
        shade = Node(new Wash { Color = Palette.DeepCave with { A = 0.42f }, Hole = hole, HoleRadius = 30 }).Filling();
        // The frame reaches 8 + 13 = 21 pixels beyond the subject, so that its gold line falls on
        // the edge of the hole. Around a subject 316 wide, the hole is 332 wide and the picture
        // 358.
        return Group("Spotlight", hole, Picture("UI/Focus").Filling(Outset(Halo + FrameInset))).With(new HitArea());

        // Negative insets make a filling child larger than its parent.
        static Insets Outset(float by) => new(-by, -by, -by, -by);
    }

    /// <summary>
    /// The group's origin is the arrow's tip and the picture sits 42 above it, so turning the group
    /// swings the picture around the tip. At 90 degrees the picture lies to the left and points
    /// right. The bobbing, from 37 to 47, happens inside the turned group and therefore runs along
    /// the arrow in every direction.
    /// </summary>
    private static PointerReference Arrow(Pointer side, float degrees)
    {
        const float AboveTip = 42;
        const float Bob = 5;

        var arrow = Picture("UI/Tutorial_Arrow").Scaled(0.85f).At(0, AboveTip);
        arrow.With(FloorParts.Loop(seconds: 0.9f, share => arrow.At(0, AboveTip + (Bob * FloorParts.Swing(share)))));
        return new PointerReference(side, Group($"Arrow {side}", arrow).Rotated(degrees));
    }

    /// <summary>
    /// The words take their width from the translated text, and the row is pushed to the right end
    /// of the 544 available. Its middle is pinned 28 + 24 = 52 above the lower edge, which leaves
    /// 24 free beneath it.
    /// </summary>
    private static SceneObject CloseHint()
    {
        var words = Text("Tutorial_CloseHint", 0, SmallText).Tinted(Palette.FadedInk);
        words.FitsWidth = true;
        return Row(Icon("Mouse").Sized(40, 40), words, KeyCap("Enter", height: 44))
            .Spaced(10)
            .Within(Width - (2 * Padding), HintHeight, alignX: 1)
            .Pinned(0.5f, 0, 0, (HintHeight / 2) + 24)
            .Owner;
    }
}
