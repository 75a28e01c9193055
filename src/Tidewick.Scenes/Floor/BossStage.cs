/*
 * Provides the three places a boss can stand and a template for each boss. Build makes the anchors
 * in the boss layer, while KrakenQueen and AnglerKing both go through Template, which derives art
 * and text keys from the one id. A new boss therefore needs a picture, a mask and two texts under
 * its id.
 */
using Tidewick.Runtime.Game.Play.Boss;
using static Tidewick.Scenes.Floor.FloorParts;

namespace Tidewick.Scenes.Floor;

/// <summary>Where the boss rises from behind the counter, and the bosses themselves.</summary>
public static class BossStage
{
    private const float BossScale = 0.8f;
    private const float BreathSeconds = 3.6f;

    public static BossAnchors Build()
    {
        // Screen heights count downwards, so the way from spawn to idle leads 495 pixels up, and
        // the place during the game is 15 higher still.
        var anchors = new BossAnchors
        {
            spawnAnchor = Group("Spawn").At(Screen.At(960, 840)),
            idleAnchor = Group("Idle").At(Screen.At(960, 345)),
            duringGameAnchor = Group("DuringGame").At(Screen.At(960, 330)),
        };
        return Node(anchors)
            .Holding(anchors.spawnAnchor, anchors.idleAnchor, anchors.duringGameAnchor)
            .Layered(Layer.Boss);
    }

    public static SceneObject KrakenQueen() => Template("KrakenQueen");

    public static SceneObject AnglerKing() => Template("AnglerKing");

    private static SceneObject Template(string id)
    {
        var body = Group("Body", Art($"Art/Bosses/{id}"), Art($"Art/Bosses/{id}_Mask").As(out var mask))
            .Scaled(BossScale);
        // Each frame overwrites the body's position, so a boss must be moved by its root. A
        // quarter through the 3.6 seconds the body is 6 pixels low, at three quarters 6 high.
        body.With(Loop(BreathSeconds, share => body.At(Screen.Offset(0, 6 * Swing(share)))));
        // The banner stands beside the body, not in it, and so neither shrinks nor bobs with it.
        var banner = Banner(id).At(Screen.Offset(0, 245)).Layered(Layer.PopUps - Layer.Boss);
        return Group(id, body, banner).With(new Boss { masks = [mask], text = banner, maskStrength = 0.55f });
    }

    private static SceneObject Banner(string id) => Group(
            "Banner",
            Picture("UI/Ribbon").Sized(720, 110),
            Text($"Boss_{id}", width: 560, fontSize: 48).Outlined().At(0, 11),
            Text($"Boss_{id}_Line", width: 1200, fontSize: 40).Outlined().At(0, -92))
        .InWorld();
}
