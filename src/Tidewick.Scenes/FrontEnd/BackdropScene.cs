/*
 * Builds the moving picture behind the menus, together with their looping music. Everything is a
 * child of one group: the still backdrop, three glows laid over its lanterns, three particle
 * emitters and a black wash that fades away. The glows run through Motion and the emitters through
 * UsesRealTime, so both keep moving while game time stands still.
 */
using Tidewick.Engine.Assets;
using Tidewick.Engine.Audio;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Graphics.Animation;
using Tidewick.Engine.UI;
using Tidewick.Runtime.Util;
using static Tidewick.Scenes.Floor.FloorParts;
using static Tidewick.Scenes.FrontEnd.FrontEndParts;

namespace Tidewick.Scenes.FrontEnd;

/// <summary>The bar seen from outside, and the music, behind every screen of the front end.</summary>
public static class BackdropScene
{
    /// <summary>
    /// The places are those of details in the backdrop picture, so a new picture needs new numbers.
    /// The glows have different periods to keep them from pulsing together. The fade is the last
    /// child because it has to cover all the rest while it lifts.
    /// </summary>
    public static SceneObject Build() => Group(
            "Menu",
            Art("UI/MenuBackdrop"),
            LanternGlow(seconds: 2.3f).At(Screen.At(980, 545)),
            LanternGlow(seconds: 2.9f).At(Screen.At(1806, 545)),
            LanternGlow(seconds: 1.9f).At(Screen.At(1010, 894)).Scaled(0.4f),
            Drifting("SteamPuff", rate: 1.1f, lifetime: 3.5f, Screen.Size(16, 0), rise: 55, endScale: 1.1f)
                .Tinted(Color.White with { A = 0.4f }).At(Screen.At(1566, 205)),
            Drifting("GlowMote", rate: 3.5f, lifetime: 8, Screen.Size(2300, 900), rise: 22, endScale: 0.9f),
            Drifting("Sparkle", rate: 2, lifetime: 1.2f, Screen.Size(620, 90), rise: 0, endScale: 0.1f)
                .At(Screen.At(1380, 1015)),
            Canvas.Create("Fade").Holding(FadeIn(0.5f)))
        .With(new AudioSource
        {
            clip = Content.Load<AudioClip>("Audio/Music/Menu"),
            outputGroup = AudioManager.MusicGroup,
            loop = true,
            playOnEnable = true,
        });

    /// <summary>
    /// Opacity swings by 0.2 around 0.3, so between 0.1 and 0.5; the glow never goes out entirely.
    /// </summary>
    private static SpriteRenderer LanternGlow(float seconds) => Prop("LanternGlow").As(out var glow).With(
        Motion(seconds, share => glow.Color = Color.White with { A = 0.3f + (0.2f * Swing(share)) }, loops: true));

    /// <summary>
    /// A positive rise moves particles up the screen, as y runs down; with 0, only the random
    /// spread moves them. They start at a scale of 0.45, so an endScale above that makes them grow,
    /// as the steam does, and one below it makes them shrink, as the sparkles do.
    /// </summary>
    private static ParticleEmitter Drifting(
        string effect, float rate, float lifetime, Vector2 area, float rise, float endScale) => Node(new ParticleEmitter
        {
            Sprite = Effect(effect),
            Rate = rate,
            Lifetime = lifetime,
            Area = area,
            Velocity = Screen.Offset(0, -rise),
            VelocitySpread = Screen.Size(10, 6),
            StartScale = 0.45f,
            EndScale = endScale,
            UsesRealTime = true,
        });
}
