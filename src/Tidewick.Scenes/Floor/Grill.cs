/*
 * Builds the grill in two looks: the working station, with three boxes over three fields, and a
 * set of locked key caps in the same places. Build creates the fields, then the station, then the
 * boxes, since a box needs the station it feeds. Field, Smoke and Locked make the parts, and each
 * keeps a reference to its owner so that it can ask for the current state. Columns stand 124
 * pixels apart, at 1018, 1142 and 1266.
 */
using Tidewick.Engine.Assets;
using Tidewick.Engine.Graphics.Animation;
using Tidewick.Engine.Input.Actions;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.FoodProcessors.Grill;
using Tidewick.Runtime.Game.Scriptables;
using Tidewick.Runtime.Util;
using static Tidewick.Scenes.Floor.FloorParts;

namespace Tidewick.Scenes.Floor;

/// <summary>The charcoal grill: three containers over three fields.</summary>
public static class Grill
{
    private const float SmokePuffsPerSecond = 3;

    /// <summary>
    /// Both the working and the locked caps use this place, which keeps a cap from jumping when the
    /// grill is unlocked.
    /// </summary>
    private static Vector2 FieldCapPlace => Screen.Offset(0, 93);

    public static GrillStation Build()
    {
        var keys = InputSettings.Current.Player;
        // Each field returns its look separately, because unlocking switches the looks and not the
        // fields.
        GrillField[] fields =
        [
            Field(keys.Grill_Field_0, positionOnBelt: 0.74f, out var left).At(Screen.At(1018, 951)),
            Field(keys.Grill_Field_1, positionOnBelt: 0.82f, out var middle).At(Screen.At(1142, 951)),
            Field(keys.Grill_Field_2, positionOnBelt: 0.90f, out var right).At(Screen.At(1266, 951)),
        ];
        // The body is still empty when the station takes it into its unlock list; the boxes join
        // it afterwards and are switched along with it.
        var body = Group("Body", Prop("Grill").At(Screen.At(1143, 895)));
        var grill = new GrillStation
        {
            burntPoop = Content.Load<GrillDish>("Dishes/BurntPoop"),
            grillSoundEffect = SoundEffectSelection.Named("GrillLoop"),
            unlockWhenGrillActive = [body, left, middle, right],
        };
        var keyCapPlace = Screen.Offset(0, 71);
        body.Holding(
            Containers.Box("Chicken", keys.Grill_Container_0, grill, keyCapPlace).At(Screen.At(1018, 779)),
            Containers.Box("Squid", keys.Grill_Container_1, grill, keyCapPlace).At(Screen.At(1142, 779)),
            Containers.Box("Mushroom", keys.Grill_Container_2, grill, keyCapPlace).At(Screen.At(1266, 779)));
        // Both arrays run from left to right, as Locked pairs them by index to place the caps.
        InputAction[] containerKeys = [keys.Grill_Container_0, keys.Grill_Container_1, keys.Grill_Container_2];
        InputAction[] fieldKeys = [keys.Grill_Field_0, keys.Grill_Field_1, keys.Grill_Field_2];
        // Locked fills the out variable before the last Holding reads it, so these calls cannot
        // change places.
        return Node(grill)
            .Holding([body, .. fields])
            .With(Locked(grill, containerKeys, fieldKeys, keyCapPlace, out var locked))
            .Holding(locked);
    }

    /// <summary>The grill's key caps, locked, where they will be once it is unlocked.</summary>
    private static LockedStation Locked(
        GrillStation grill,
        InputAction[] containerKeys,
        InputAction[] fieldKeys,
        Vector2 containerCapPlace,
        out SceneObject look)
    {
        var refusal = Refusing();
        // For index 2 the column is 1018 + 248 = 1266, with the caps at heights 850 and 1044. The
        // positions repeat those in Build and must change with them.
        var caps = containerKeys.Zip(fieldKeys).SelectMany((pair, i) => (ISceneNode[])
        [
            LockedCap(pair.First).At(Screen.At(1018 + (124 * i), 779) + containerCapPlace),
            LockedCap(pair.Second).At(Screen.At(1018 + (124 * i), 951) + FieldCapPlace),
        ]);
        look = Group("Locked", caps).With(refusal);
        // The lock is asked through a function, so the answer follows the grill after unlocking.
        // The refusal sits on the group of caps, and a press on a locked key can shake them all.
        return new LockedStation
        {
            keys = [.. containerKeys, .. fieldKeys],
            isLocked = () => !grill.IsUnlocked,
            look = refusal,
        };
    }

    /// <param name="look">All that can be seen or tapped of it; the field itself is always active.</param>
    private static GrillField Field(InputAction key, float positionOnBelt, out SceneObject look)
    {
        // Both rings use this corner, and the burning one is held later, over the cooking one.
        var corner = Screen.Offset(34, -47);
        var grillField = new GrillField
        {
            onGrillRenderer = Art().At(Screen.Offset(0, -1)).Scaled(0.85f).BouncingOnChange(),
            cookingProgress = Ring(Palette.Goblin).At(corner).Layered(Layer.Effects),
            burntProgress = Ring(Palette.Danger).At(corner).Layered(Layer.Effects),
            flame = Prop("GrillFlame").At(Screen.Offset(0, -6)).Owner,
            flameWobbleConfig = Wobble(reach: 0.06f, xSpeed: 9, ySpeed: 14),
            finishedGrillingSound = SoundEffectSelection.Named("GrillDone"),
            burntSound = SoundEffectSelection.Named("GrillBurnt"),
            spawnPositionOnBelt = positionOnBelt,
            onTapGrillInput = key,
            refusal = Refusing(),
        };
        // Flame and food share the grate's hit area, so a tap on either counts as one on the
        // field. The refusal goes on the field's node instead and moves the entire look.
        look = Group(
            "Look",
            Group("Grate", grillField.flame, grillField.onGrillRenderer).Tappable(110, 118),
            Smoke(grillField),
            grillField.cookingProgress,
            grillField.burntProgress,
            Cap(key).At(FieldCapPlace));
        return Node(grillField).With(grillField.refusal).Holding(look);
    }

    /// <summary>
    /// The rate is set anew each frame, which overrides the 2 per second from Puffs: 3 while the
    /// food is burnt, otherwise 0.
    /// </summary>
    private static ParticleEmitter Smoke(GrillField grillField)
    {
        var smoke = Puffs("Smoke").At(Screen.Offset(0, -30)).Layered(1);
        return smoke.With(new EachFrame(() => smoke.Rate = grillField.IsBurnt ? SmokePuffsPerSecond : 0));
    }
}
