using Tidewick.Engine.Graphics.Animation;
using Tidewick.Engine.UI;
using Tidewick.Runtime.Util;

namespace Tidewick.Scenes.Cards;

/// <summary>The glitter and the sounds of the card screens, all in real time.</summary>
public static class CardEffects
{
    public static void PlaySound(string name, float volume = 1) => LooseSoundEffect.CreateAndPlay(
        SoundEffectSelection.Named(name).PickRandom(), pitch: 1, volume, loop: false, uiEffect: true);

    /// <summary>Slowly turning rays, to stand behind a card.</summary>
    public static Image Shine()
    {
        const float SecondsPerTurn = 24;
        var shine = Picture("UI/Card_Shine").Layered(-1);
        return shine.Looping(SecondsPerTurn, share => shine.Owner.LocalRotation = -360 * share);
    }

    /// <summary>Breathes in and out.</summary>
    public static Image Breathing(this Image figure)
    {
        const float SecondsPerBreath = 2.4f;
        const float Depth = 0.015f;
        return figure.Looping(SecondsPerBreath, share =>
            figure.Owner.LocalScale = Vector2.One + (new Vector2(-Depth, Depth) * MathF.Sin(share * MathF.Tau)));
    }

    /// <summary>Throws its pictures up and about when it is told to burst.</summary>
    public static ParticleEmitter Confetti(string effect, Vector2 area) => Node(new ParticleEmitter
    {
        Sprite = SpriteAt($"Art/Effects/{effect}"),
        Lifetime = 0.75f,
        Area = area,
        Velocity = new Vector2(0, 320),
        VelocitySpread = new Vector2(460, 360),
        Acceleration = new Vector2(0, -900),
        EndScale = 0.4f,
        Spin = 180,
        UsesRealTime = true,
    }).Layered(10);

    private static Image Looping(this Image image, float seconds, Action<float> pose) =>
        image.With(new Animator { DefaultClip = new AnimationClip(seconds, pose, Loops: true), UsesRealTime = true });
}
