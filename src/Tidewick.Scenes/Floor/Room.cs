using Tidewick.Engine.Graphics;
using Tidewick.Engine.Graphics.Animation;
using static Tidewick.Scenes.Floor.FloorParts;

namespace Tidewick.Scenes.Floor;

/// <summary>The cave, the counter and the worktop: all that is only there to be looked at.</summary>
public static class Room
{
    public static SceneObject Build() => Group(
        "Room",
        Prop("Cave").Layered(Layer.Cave),
        Group(
                "Scenery",
                Kelp("KelpTall", seconds: 6.1f).At(Screen.At(48, 495)),
                Kelp("KelpShort", seconds: 4.7f).At(Screen.At(205, 495)),
                Kelp("KelpShort", seconds: 5.3f).At(Screen.At(1790, 540)),
                Kelp("KelpTall", seconds: 6.7f).At(Screen.At(1880, 520)),
                Lantern("Lantern", seconds: 4.3f).At(Screen.At(135, 85)),
                Lantern("LanternRed", seconds: 3.4f).At(Screen.At(285, 70)).Scaled(0.8f),
                Lantern("LanternRed", seconds: 3.7f).At(Screen.At(1615, 70)).Scaled(0.8f),
                Lantern("Lantern", seconds: 4.1f).At(Screen.At(1835, 70)).Scaled(0.9f),
                Motes().At(Screen.At(960, 360)))
            .Layered(Layer.Scenery),
        Prop("Counter").At(Screen.At(960, 596)).Layered(Layer.Counter),
        Prop("Worktop").At(Screen.At(960, 920)).Layered(Layer.Counter),

        // The grill, the juice shelf and the worm pot cover the last three exactly, once they are unlocked.
        Group(
                "Furnishings",
                Prop("Condiments").At(Screen.At(70, 505)),
                Prop("Bonsai").At(Screen.At(1596, 462)).Scaled(0.9f),
                Prop("PrepBoard").At(Screen.At(1142, 895)),
                Prop("MenuTags").At(Screen.At(1596, 672)),
                Prop("SteamerStack").At(Screen.At(1626, 985)))
            .Layered(Layer.Furnishings));

    // Each has a period of its own, which serves as its phase too, so that no two move in step.
    private static SceneObject Kelp(string art, float seconds) => Group(
        "Kelp",
        Glow("KelpGlow", seconds * 0.6f, dimmest: 0.55f).At(Screen.Offset(0, -110)),
        Prop(art).Swaying(degrees: 3, seconds, phase: seconds));

    private static SceneObject Lantern(string art, float seconds) =>
        Group("Lantern", Glow("LanternGlow", seconds * 0.4f, dimmest: 0.85f).At(Screen.Offset(0, 115)), Prop(art))
            .Swaying(degrees: 2.5f, seconds, phase: seconds);

    private static SpriteRenderer Glow(string art, float seconds, float dimmest) => Prop(art).As(out var glow).With(
        Loop(seconds, share => glow.Color = Color.White with { A = float.Lerp(dimmest, 1, (Swing(share) + 1) / 2) }));

    private static ParticleEmitter Motes() => Node(new ParticleEmitter
    {
        Sprite = Effect("GlowMote"),
        Rate = 2,
        Lifetime = 7,
        Area = Screen.Size(2000, 240),
        Velocity = Screen.Offset(0, -20),
        VelocitySpread = Screen.Size(10, 8),
        EndScale = 0.5f,
    });
}
