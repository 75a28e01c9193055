using Tidewick.Engine.Assets;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Input.Actions;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.JuiceStation;
using Tidewick.Runtime.Game.Play.JuiceStation.WormPot;
using Tidewick.Runtime.Game.Scriptables;
using Tidewick.Runtime.Util;
using static Tidewick.Scenes.Floor.FloorParts;

namespace Tidewick.Scenes.Floor;

/// <summary>The frog blender, with a shelf for each juice on the wall behind it and the worm pot at its side.</summary>
public static class JuiceBar
{
    /// <summary>
    /// Six slots at 70 apart run from -176 to 174, so they are all but centred on the shelf, within
    /// its 470 wide hit area.
    /// </summary>
    private const int SlotsPerShelf = 6;
    private const float SlotSpacing = 70;

    public static Mixer Build()
    {
        var key = InputSettings.Current.Player.Start_Mixer;
        var eyelid = Prop("BlenderEyelid")
            .With(new Eyelid { extremesWaitForEyelidClose = new(2, 6), eyeLidCloseTime = 0.14f });
        // Made before the tree because the conditions below capture it. They read Recipe and
        // NeedsWorms when they are called, not now.
        var mixer = new Mixer
        {
            emptySprite = PropSprite("BlenderEmpty"),
            progressCircle = Ring(Palette.Goblin).At(Screen.Offset(82, -126)).Layered(Layer.Effects),
            wobbleData = Wobble(reach: 0.03f, xSpeed: 24, ySpeed: 31),
            blenderSound = Clip("BlenderLoop"),
            successSound = Clip("BlenderDone"),
            pressJuiceInputAction = key,
            tutorialAnchor = Tutorial.Anchor(180, 312).At(Screen.Offset(0, 13)),
            refusal = Refusing(),
        };
        var keys = InputSettings.Current.Player;
        // All three shelves and the locked one stand at this same place, so no more than one of
        // them should show at a time.
        var shelfPlace = Screen.Offset(148, -230);
        var potPlace = Screen.Offset(178, 66);
        return Node(mixer)
            .Holding(
                Group("Frog", Prop("BlenderEmpty").Holding(eyelid)).Tappable(180, 280).With(mixer.refusal),
                mixer.progressCircle,
                mixer.tutorialAnchor,
                Cap(key, () => mixer.Recipe is not null).At(Screen.Offset(0, 152)),
                Group("Shelves", Shelf("KelpJuice"), Shelf("GlowberryJuice"), Shelf("WormJuice")).At(shelfPlace),
                Locked("Locked shelf", () => mixer.Recipe is null, (keys.Hand_Out_Juice, ShelfCapPlace))
                    .At(shelfPlace),
                WormPot().At(potPlace),
                Locked(
                        "Locked worm pot",
                        () => !mixer.NeedsWorms,
                        (keys.Grow_Worms, GrowCapPlace + Screen.Offset(-26, 0)),
                        (keys.Cut_Worms, GrowCapPlace + Screen.Offset(26, 0)))
                    .At(potPlace))
            .At(Screen.At(1448, 902));
    }

    /// <summary>
    /// Used by the real shelf and the locked one, so the cap does not jump when one gives way to
    /// the other.
    /// </summary>
    private static Vector2 ShelfCapPlace => Screen.Offset(0, 62);

    private static Vector2 GrowCapPlace => Screen.Offset(0, 86);

    /// <summary>
    /// Up and to the right of the pot, beside the worms. The grow cap stays below.
    /// </summary>
    private static Vector2 CutCapPlace => Screen.Offset(68, -100);

    /// <summary>
    /// Stands in for a part of the bar that the run's juice does not call for yet. The locked pot's two caps stand side
    /// by side below it, as there are no worms for the cut key to hang over.
    /// </summary>
    private static LockedStation Locked(
        string name,
        Func<bool> isLocked,
        params (InputAction Key, Vector2 Place)[] caps)
    {
        // One object in two roles: it is attached to the look, and LockedStation receives it as
        // the look to act on.
        var refusal = Refusing();
        var look = Group("Look", caps.Select(cap => LockedCap(cap.Key).At(cap.Place))).With(refusal);
        // The keys come from the same list as the caps, so a key that the station handles has its
        // cap shown.
        return Node(new LockedStation { keys = [.. caps.Select(cap => cap.Key)], isLocked = isLocked, look = refusal })
            .Named(name)
            .Holding(look);
    }

    /// <summary>
    /// The id picks the dish asset to load and names the shelf. The shelf starts hidden, as does
    /// the juice in its slots.
    /// </summary>
    private static Drinks Shelf(string juiceId)
    {
        var key = InputSettings.Current.Player.Hand_Out_Juice;
        var juice = Content.Load<JuiceDish>($"Dishes/{juiceId}");
        // The query is lazy: the slots are built when Holding runs through it. Running through it
        // a second time would build another set.
        var slots = Enumerable.Range(0, SlotsPerShelf)
            .Select(i => Slot(juice).At(Screen.Offset(-176 + (SlotSpacing * i), 0)));
        var shelf = new Drinks { stationForJuice = juice, giveOutJuiceInputAction = key, refusal = Refusing() };
        return Node(shelf)
            .Named($"{juiceId} shelf")
            .With(shelf.refusal)
            .Holding(Prop("JuiceShelf").Tappable(470, 112).Holding(slots), Cap(key).At(ShelfCapPlace))
            .Hidden();
    }

    /// <summary>
    /// The shadow is visible from the start and marks an empty place; the juice above it begins
    /// hidden and is set up to pop in.
    /// </summary>
    private static JuiceInStation Slot(JuiceDish juice)
    {
        var slot = new JuiceInStation
        {
            shadow = Prop("JuiceSlotShadow").At(Screen.Offset(0, 23)),
            juice = Node(new SpriteRenderer { Sprite = juice.GetOrderIcon() })
                .At(Screen.Offset(0, -8)).Scaled(0.72f).PoppingIn().Hidden(),
        };
        return Node(slot).Holding(slot.shadow, slot.juice);
    }

    private static Pot WormPot()
    {
        var keys = InputSettings.Current.Player;
        var pot = new Pot
        {
            actionReference = keys.Grow_Worms,
            tutorialAnchor = Tutorial.Anchor(140, 220).At(Screen.Offset(0, -8)),
        };

        // The hit area starts at the rim; what is above it belongs to the worms.
        var clay = Group("Clay", Prop("WormPotBack").At(Screen.Offset(0, -18)))
            .Holding(Prop("WormPot").At(Screen.Offset(0, -18)).Layered(2))
            .Tappable(140, 142)
            .At(Screen.Offset(0, 18));
        return Node(pot)
            .Holding(
                clay,
                Worms(keys.Cut_Worms).Layered(1),
                pot.tutorialAnchor,
                Cap(keys.Grow_Worms).At(GrowCapPlace),
                Cap(keys.Cut_Worms).At(CutCapPlace))
            .Hidden();
    }

    /// <summary>
    /// Joins the worms' picture to the two markers between which it can move, 96 pixels apart.
    /// Growth and loss come from the station balance, so tuning belongs there.
    /// </summary>
    private static Worms Worms(InputAction key)
    {
        var balance = StationBalance.Load();
        var worms = new Worms
        {
            worms = Prop("Worms").At(Screen.Offset(0, 108)).Owner,
            minPosWorms = Group("Lowest").At(Screen.Offset(0, -4)),
            maxPosWorms = Group("Highest").At(Screen.Offset(0, -100)),
            growPerPulse = balance.wormGrowthPerPulse,
            loosePerSecond = balance.wormLossPerSecond,
            inputActionReference = key,
            tutorialAnchor = Tutorial.Anchor(170, 140).At(Screen.Offset(6, -104)),
            growSound = SoundEffectSelection.Named("WormGrow"),
            cutSound = SoundEffectSelection.Named("WormCut"),
            refusal = Refusing(),
        };
        // The picture's 108 within a group at -112 comes to -4, the same height as the lowest
        // marker, so the worms begin fully down. Their hit area ends at -53, exactly where the
        // pot's begins, so a tap falls to one or the other.
        return Node(worms).With(worms.refusal).Holding(
            Group("Above the rim", worms.worms).Tappable(120, 118).At(Screen.Offset(0, -112)),
            worms.minPosWorms,
            worms.maxPosWorms,
            worms.tutorialAnchor);
    }
}
