/*
 * Builds the sushi mat station and what belongs around it: the mat with its slots and undo button,
 * the price board with its fires, and the toast for a hidden unlock. Each builder makes a
 * component, gives it references to the very objects that it also puts into the scene, and returns
 * the result. Build calls Slot for each place on the mat and Undo for the button, while PriceBoard
 * calls Fire for each size of flame. Keys and fire thresholds are read from the settings and the
 * balance at the moment of building.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Graphics.Animation;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Runtime.Util;
using static Tidewick.Scenes.Floor.FloorParts;

namespace Tidewick.Scenes.Floor;

/// <summary>The bamboo mat, with its undo button and the price board above it.</summary>
public static class SushiMat
{
    /// <summary>
    /// Pixels from the middle of one slot to the middle of the next, both across and down.
    /// </summary>
    private const float SlotSpacing = 88;
    private const float FireFramesPerSecond = 9;

    /// <summary>
    /// Offsets count pixels from the mat's own place, with y running down: the undo button, at
    /// (210, -96) from (680, 926), stands at (890, 830). The tutorial's anchor for the mat repeats
    /// this place by hand, so the two must be moved together.
    /// </summary>
    public static Mat Build()
    {
        // One action feeds both the mat's binding and the cap drawn beside it, so the two can't
        // disagree.
        var key = InputSettings.Current.Player.Roll_Sushi_Mat;
        // Hangs under the rolled picture and is also the mat's feedback organizer, so both uses
        // need this one instance.
        var rollHighlights = Highlights.Build(width: 200);
        var mat = new Mat
        {
            sushiMatSlotParents = Group("Slots", Enumerable.Range(0, Constructor.MaxSlots).Select(Slot)),
            openMatSpriteRenderer = Prop("MatOpen"),
            closedMatSpriteRenderer = Prop("MatRolled").Holding(rollHighlights).Hidden(),
            closedMatVisualFeedbackOrganizer = rollHighlights,
            rollAudio = SoundEffectSelection.Named("MatRoll"),
            matFinishedConstructingSound = SoundEffectSelection.Named("MatFinished"),
            pressMatInputBinding = key,
            refusal = Refusing(),
        };
        var roll = Group("Roll", mat.closedMatSpriteRenderer);
        // The refusal that the mat refers to is attached to the bamboo only, which leaves out the
        // key cap and the undo button; the latter has a refusal of its own.
        var body = Group("Bamboo", mat.openMatSpriteRenderer, mat.sushiMatSlotParents, roll).With(mat.refusal);
        return Node(mat)
            .Holding(body.Tappable(316, 304), Cap(key).At(Screen.Offset(200, 114)), Undo().At(Screen.Offset(210, -96)))
            .At(Screen.At(680, 926));
    }

    public static ActiveDisplay PriceBoard()
    {
        // Their order matters, since they are matched to the fires by position, smallest fire
        // first.
        var thresholds = StationBalance.Load().fireThresholds;
        var price = Text(128, 28).Tinted(Palette.Paper).InWorld().At(Screen.Offset(-71, -1));
        var mult = Text(84, 28).Tinted(Palette.Paper).InWorld().At(Screen.Offset(93, -1));

        // Each fire hides the smaller ones behind it.
        Animator[] fires = [Fire("Small", rise: 19), Fire("Medium", rise: 34), Fire("Large", rise: 54)];
        // Zip stops at the shorter list: with only two thresholds, the large fire would still be
        // in the group, but the display would not know of it.
        return Node(new ActiveDisplay
        {
            priceLabel = new FireLabel { label = price },
            multLabel = new FireLabel { label = mult },
            fires = [.. fires.Zip(thresholds, (fire, from) => new FireAndThreshold { fire = fire, threshold = from })],
        })
            .Holding(Group("Fires", fires).Layered(Layer.BoardFires), Prop("PriceBoard"), price, mult)
            .At(Screen.At(680, 740));
    }

    /// <summary>Its place is where the toast comes up.</summary>
    public static HiddenCodeUnlockManager HiddenCodes() => Node(new HiddenCodeUnlockManager()).At(Screen.At(680, 650));

    /// <summary>
    /// The words are moved 36 to the right to clear the trophy: being 360 wide they start at -144,
    /// and the trophy ends at -158.
    /// </summary>
    public static SceneObject UnlockToast() => Group(
            "Unlock toast",
            Board(520, 110)
                .Holding(
                    Icon("Trophy").Sized(64, 64).At(-190, 0),
                    Text("Stations_SecretFound", 360).Outlined().At(36, 0))
                .InWorld()
                .PoppingIn(),
            Highlights.Sparkles(width: 560, rate: 18).At(Screen.Offset(0, -64)).Layered(-1))
        .Layered(Layer.PopUps)
        .With(new UnlockNotification { unlockSound = SoundEffectSelection.Named("Unlock") });

    private static SpriteRenderer Slot(int index)
    {
        // Taking 1 from row and column centres a grid of three by three. With three columns, index
        // 5 gives row 1 and column 2, and so the offset (88, -3); another column count would need
        // another centre.
        var (row, column) = Math.DivRem(index, IngredientsOnMat.Columns);
        return Art().Named($"Slot {index}")
            .With(new SushiMatIngredient())
            .BouncingOnChange()
            .Holding(Highlights.Build(width: 70))
            .At(Screen.Offset((column - 1) * SlotSpacing, ((row - 1) * SlotSpacing) - 3));
    }

    /// <summary>
    /// The button is given both pictures but starts out showing the one for off.
    /// </summary>
    private static UndoButton Undo()
    {
        var key = InputSettings.Current.Player.Return_Ingredient;
        var undo = new UndoButton
        {
            on = PropSprite("UndoOn"),
            off = PropSprite("UndoOff"),
            putIngredientBackAction = key,
            putBackSound = SoundEffectSelection.Named("PutBack"),
            refusal = Refusing(),
        };
        return Node(undo)
            .With(undo.refusal)
            .Holding(Prop("UndoOff").Tappable(88, 88), Cap(key).At(Screen.Offset(0, 62)));
    }

    /// <summary>
    /// Gives back the animator, which the board pairs with a threshold, and not the picture, which
    /// starts hidden. The clip draws into that picture, so the picture has to be made first. Three
    /// frames at 9 a second repeat every third of a second.
    /// </summary>
    private static Animator Fire(string size, float rise)
    {
        var picture = Art().Named($"{size} fire").At(Screen.Offset(0, -rise)).Hidden();
        Sprite[] frames = [.. Enumerable.Range(0, 3).Select(frame => PropSprite($"BoardFire{size}_{frame}"))];
        return picture.Owner.Add(new Animator
        {
            DefaultClip = AnimationClip.Flipbook(picture, frames, FireFramesPerSecond, loops: true),
        });
    }
}
