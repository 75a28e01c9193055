/*
 * Builds the ingredient boxes, the switch for refills and the frame shown over the mat's boxes.
 * ForMat lays out nine boxes in a grid and has Box make each one; Box is public because other
 * stations fill theirs the same way, passing themselves as the food processor. Box ties a view to
 * its pictures, labels and key, and starts it with everything but the lid and key cap hidden or
 * switched off, apart from the tutorial's anchor.
 */
using Tidewick.Engine.Assets;
using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.UI;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.Container;
using Tidewick.Runtime.Game.Play.FoodProcessors;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Scriptables;
using Tidewick.Runtime.Util;
using static Tidewick.Scenes.Floor.FloorParts;

namespace Tidewick.Scenes.Floor;

/// <summary>The ingredient boxes: nine for the mat, laid out like their keys, and the refill switch.</summary>
public static class Containers
{
    private const int Columns = 3;

    /// <summary>Saves hold the containers by position, so the order must stay as it is.</summary>
    public static SceneObject ForMat(Mat mat)
    {
        // A box's index gives its place as well: Tuna has index 5, so column 2 and row 1, at 432
        // by 897. The middle box lands at 308 by 897, where RefillOverlay is centred, so the two
        // must move together.
        var keys = InputSettings.Current.Player;
        (string Ingredient, InputAction Key)[] boxes =
        [
            ("Rice", keys.Container_0), ("Nori", keys.Container_1), ("Salmon", keys.Container_2),
            ("Ikura", keys.Container_3), ("Fugu", keys.Container_4), ("Tuna", keys.Container_5),
            ("Cucumber", keys.Container_6), ("Tamago", keys.Container_7), ("Avocado", keys.Container_8),
        ];
        return Group("Containers", boxes.Select((box, i) => Box(box.Ingredient, box.Key, mat, Screen.Offset(-32, 37))
            .At(Screen.At(184 + (124 * (i % Columns)), 779 + (118 * (i / Columns))))));
    }

    /// <summary>A shut box that opens once its ingredient is on the menu.</summary>
    public static FoodContainerView Box(string ingredient, InputAction key, FoodProcessor station, Vector2 keyCapPlace)
    {
        // An ingredient without an entry gets 0, and such a box cannot be refilled by purchase.
        var fillAmount = StationBalance.Load().fillAmounts.GetValueOrDefault(ingredient);
        var corner = Screen.Offset(30, -28);
        var heap = Art().At(Screen.Offset(0, -12));
        var count = Text(34, 22).At(0, 1);
        var countTag = Canvas.Create("Count", fillsScreen: false).Holding(PropPicture("CountTag"), count);
        // The key cap needs the view and the view's node needs the cap, so the function captures
        // the variable and reads it later. It must be assigned before the first frame asks whether
        // the box is unlocked.
        FoodContainerView? view = null;
        var cap = Cap(key, () => view!.IsContainerUnlocked()).At(keyCapPlace);
        // The hit area belongs to emptySprite, which also holds the heap and the lip, so showing
        // that one object brings up the open box and its tap target together.
        var box = view = new FoodContainerView
        {
            ingredientInContainer = Content.Load<Ingredient>($"Ingredients/{ingredient}"),
            fillAmount = fillAmount,
            canPurchaseIngredients = fillAmount > 0,
            foodProcessor = station,
            reference = key,
            ingredientSprite = heap,
            emptySprite = Prop("ContainerBack").Tappable(120, 116).Hidden()
                .Holding(heap, Prop("ContainerLip")),
            amountText = count,
            refillLabel = RefillOffer().At(corner).Hidden(),
            progressCircle = Ring(Palette.Goblin).At(corner).Layered(Layer.Effects).Hidden(),
            tutorialAnchor = Tutorial.Anchor(116, 112),
            clickSound = SoundEffectSelection.Named("TakeIngredient"),
            refillSound = SoundEffectSelection.Named("Refill"),
            refusal = Refusing(),
        };
        // Only the canvas is switched off; the tag's object stays active.
        countTag.At(Screen.Offset(27, 37)).Layered(Layer.KeyCaps).Require<Canvas>().Enabled = false;
        // The refusal is attached to the whole box, so lid, tag and key cap shake as one.
        return Node(box).Named(ingredient).With(box.refusal).Holding(
            Prop("ContainerLid"),
            box.emptySprite,
            cap,
            countTag,
            box.refillLabel,
            box.progressCircle,
            box.tutorialAnchor);
    }

    public static RefillToggle RefillSwitch()
    {
        var key = InputSettings.Current.Player.Toggle_Refill;
        // The picture starts as the off sprite, and the key cap is placed 88 pixels below its
        // middle.
        var picture = Prop("RefillToggleOff").Tappable(96, 140);
        return Node(new RefillToggle
        {
            on = PropSprite("RefillToggleOn"),
            off = PropSprite("RefillToggleOff"),
            toggleRefillInputActionReference = key,
            switchSound = SoundEffectSelection.Named("RefillSwitch"),
        })
            .Holding(picture, Cap(key).At(Screen.Offset(-2, 88)))
            .At(Screen.At(60, 880));
    }

    /// <summary>Frames the boxes while a tap on one orders a refill.</summary>
    public static SceneObject RefillOverlay() => Group(
            "Refill overlay",
            Picture("UI/Focus").Sized(408, 384).Layered(Layer.BoardFires),
            Text("Stations_RefillHint", 360, SmallText).Outlined().At(0, 192).Layered(Layer.Effects))
        .InWorld()
        .At(Screen.At(308, 897))
        .Hidden();

    /// <summary>
    /// The backing goes one layer down, because a child would otherwise cover the arrows that hold
    /// it.
    /// </summary>
    private static Image RefillOffer() => PropPicture("RefillArrows")
        .Holding(PropPicture("RefillOffer").Layered(-1))
        .InWorld()
        .Layered(Layer.Effects)
        .PoppingIn();
}
