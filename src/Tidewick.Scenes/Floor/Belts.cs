/*
 * Builds the serving and the production belt from the same pieces, each with a start, an end, two
 * portals and a row of tiles. Serving and Production choose the numbers, Track makes the belt with
 * its end points, and Assemble groups it with its machinery. Track has to come first, because
 * Surface asks the finished belt where its tiles belong.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;
using static Tidewick.Scenes.Floor.FloorParts;

namespace Tidewick.Scenes.Floor;

/// <summary>The two conveyor belts with their portals.</summary>
public static class Belts
{
    /// <summary>How large a dish is on the serving belt and before a guest.</summary>
    public const float ServingDishScale = 0.85f;

    private const float ProductionDishScale = 0.75f;

    // From end to end, before cards and the rush speed them up.
    private const float ServingLapSeconds = 9;
    /// <summary>
    /// The belt's speed is the inverse of this: a lap of 4 seconds gives 0.25 of the belt per
    /// second.
    /// </summary>
    private const float ProductionLapSeconds = 4;

    /// <summary>
    /// The tiles share the belt evenly, so a longer belt needs more of them or wider art to stay
    /// covered.
    /// </summary>
    private const int TileCount = 20;

    /// <summary>Pixels between two price tags that would otherwise touch.</summary>
    private const float TagGap = 6;
    private const float SwirlSeconds = 4;

    public static SceneObject Serving(out ConveyorBelt belt)
    {
        // The frame's 960 is the middle between 200 and 1720; move the ends and the frame must
        // follow.
        belt = Track(BeltSelector.Serving, Screen.At(200, 570), Screen.At(1720, 570), portalRise: 34, portalScale: 1);
        belt.speedModifier = 1 / ServingLapSeconds;
        belt.showHellPortalAtEnd = true;
        return Assemble(
            belt.Scaled(ServingDishScale).Layered(Layer.Dishes),
            Prop("ServingBeltFrame").At(Screen.At(960, 578)),
            Surface(belt, "ServingBeltTile", drop: 2));
    }

    public static SceneObject Production(out ConveyorBelt belt)
    {
        belt = Track(
            BeltSelector.Production, Screen.At(60, 670), Screen.At(1300, 670), portalRise: 22, portalScale: 0.72f);
        belt.speedModifier = 1 / ProductionLapSeconds;
        return Assemble(
            belt.Scaled(ProductionDishScale).Layered(Layer.Dishes + 5),
            Prop("ProductionBeltFrame").At(Screen.At(680, 675)),
            Surface(belt, "ProductionBeltTile", drop: -1));
    }

    /// <summary>
    /// A positive portalRise lifts the gates, since screen offsets count downwards. The tag gap is
    /// turned from pixels into world units here.
    /// </summary>
    private static ConveyorBelt Track(
        BeltSelector selector, Vector2 start, Vector2 end, float portalRise, float portalScale) =>
        Node(new ConveyorBelt
        {
            beltSelector = selector,
            startPosition = Group("Start").At(start),
            endPosition = Group("End").At(end),
            startPortal = Gate().At(start + Screen.Offset(0, -portalRise)).Scaled(portalScale),
            endPortal = Gate().At(end + Screen.Offset(0, -portalRise)).Scaled(portalScale),
        }).With(new PriceTags { gap = Screen.Size(TagGap, 0).X });

    /// <summary>
    /// The end points are siblings of the belt, not its children, so the dish scale set on the belt
    /// leaves the track's length alone.
    /// </summary>
    private static SceneObject Assemble(ConveyorBelt belt, SpriteRenderer frame, BeltSurface surface) => Group(
        $"{belt.beltSelector}Belt",
        Group("Machinery", frame, surface, belt.startPortal, belt.endPortal).Layered(Layer.Belts),
        belt.startPosition,
        belt.endPosition,
        belt);

    private static BeltSurface Surface(ConveyorBelt belt, string art, float drop)
    {
        // The half step centres each tile in its share: of 20 tiles the first sits at 0.025 and
        // the last at 0.975, so none is centred on an end.
        SpriteRenderer[] tiles =
        [
            .. Enumerable.Range(0, TileCount).Select(index =>
                Prop(art).At(belt.GetPositionOnConveyorBelt((index + 0.5f) / TileCount) + Screen.Offset(0, drop))),
        ];
        return Node(new BeltSurface { belt = belt, tiles = tiles }).Holding(tiles);
    }

    private static Portal Gate()
    {
        // The machinery already lies in the belts' layer, so the flame carries only the difference
        // up to the effects' layer. Its picture hangs 84 pixels above a pivot 48 below the gate's
        // middle, which puts it 36 above that middle.
        var portal = new Portal
        {
            portalSprite = Prop("Portal").Holding(Swirl("PortalSwirl")),
            hellPortalSprite = Prop("HellPortal").Holding(Swirl("HellPortalSwirl")),
            hellFlame = Group("Flame", Prop("HellFlame").At(Screen.Offset(0, -84)))
                .At(Screen.Offset(0, 48))
                .Layered(Layer.Effects - Layer.Belts),
            burnSound = SoundEffectSelection.Named("HellBurn"),
        };
        return Node(portal).Holding(portal.portalSprite, portal.hellPortalSprite, portal.hellFlame);
    }

    /// <summary>
    /// A full turn ends at the angle where it began, so the loop restarts without a jump.
    /// </summary>
    private static SpriteRenderer Swirl(string art) =>
        Prop(art).As(out var swirl).With(Loop(SwirlSeconds, share => swirl.Rotated(-360 * share)));
}
