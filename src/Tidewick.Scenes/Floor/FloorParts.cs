using Tidewick.Engine.Assets;
using Tidewick.Engine.Audio;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Graphics.Animation;
using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.Text;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.HUD;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Scenes.Floor;

/// <summary>Pieces that several things in the restaurant are made of; import it with <c>using static</c>.</summary>
public static class FloorParts
{
    private const string Folder = "Art/Restaurant/";

    /// <summary>Pixels that a refused thing swings either way.</summary>
    private const float RefusalReach = 9;

    /// <summary>One of the restaurant's pictures, in the world.</summary>
    public static SpriteRenderer Prop(string name) => Art(Folder + name);

    /// <summary>One of the restaurant's pictures, in pixels, for stretching or filling.</summary>
    public static Image PropPicture(string name) => Picture(Folder + name);

    public static Sprite PropSprite(string name) => SpriteAt(Folder + name);

    /// <summary>A station's key cap, in the world.</summary>
    public static Image Cap(InputAction action) => KeyCap(action).InWorld().Layered(Layer.KeyCaps);

    /// <summary>A station's key cap that looks locked, greyed with a padlock, until the station can be used.</summary>
    public static Image Cap(InputAction action, Func<bool> isLive)
    {
        const float PadlockSize = 22;
        var cap = Cap(action);
        var live = cap.Sprite;
        var locked = PropSprite("KeyCapLocked");
        var label = cap.Owner.RequireBelow<Label>();
        var corner = (cap.Owner.Size / 2) - new Vector2(3, 4);
        var padlock = Picture("Art/Badges/Lock").Sized(PadlockSize, PadlockSize).At(corner).Layered(1);
        return cap.Holding(padlock).With(new EachFrame(() =>
        {
            var isOn = isLive();
            cap.Sprite = isOn ? live : locked;
            label.Color = isOn ? Palette.Ink : Palette.Ink with { A = 0.55f };
            padlock.Owner.SetActive(!isOn);
        }));
    }

    /// <summary>The key cap of a station that is not there yet.</summary>
    public static Image LockedCap(InputAction action) => Cap(action, static () => false);

    /// <summary>Shakes its object, and sounds softly, when the kitchen turns a press down.</summary>
    public static Refusal Refusing() =>
        new() { sound = SoundEffectSelection.Named("Refuse"), reach = Screen.Size(RefusalReach, 0).X };

    public static Sprite Effect(string name) => SpriteAt($"Art/Effects/{name}");

    public static AudioClip Clip(string name) => Content.Load<AudioClip>($"Audio/Effects/{name}");

    /// <summary>A progress ring that stands in the world.</summary>
    public static ProgressCircle Ring(Color color)
    {
        var fill = PropPicture("ProgressRingFill").Tinted(color);
        fill.FillMethod = FillMethod.Radial;
        return Node(new ProgressCircle { progressImage = fill })
            .Holding(PropPicture("ProgressRingBacking"), fill)
            .InWorld();
    }

    public static ParticleEmitter Steam() => Puffs("SteamPuff");

    /// <summary>Puffs that rise from the object.</summary>
    public static ParticleEmitter Puffs(string effect) => Node(new ParticleEmitter
    {
        Sprite = Effect(effect),
        Color = Color.White with { A = 0.8f },
        Rate = 2,
        Lifetime = 1.3f,
        Area = Screen.Size(40, 0),
        Velocity = Screen.Offset(0, -45),
        VelocitySpread = Screen.Size(10, 8),
        StartScale = 0.3f,
        EndScale = 0.8f,
        Spin = 30,
    });

    /// <summary>Green wisps that rise from the object.</summary>
    public static ParticleEmitter Stink() => Node(new ParticleEmitter
    {
        Sprite = Effect("StinkWisp"),
        Rate = 1.6f,
        Lifetime = 1.4f,
        Area = Screen.Size(70, 0),
        Velocity = Screen.Offset(0, -30),
        StartScale = 0.5f,
        EndScale = 0.8f,
    });

    /// <summary>Repeats a motion for ever; it is given a share of the period, from 0 to 1.</summary>
    public static Animator Loop(float seconds, Action<float> pose) =>
        new() { DefaultClip = new AnimationClip(seconds, pose, Loops: true) };

    /// <summary>One whole swing between -1 and 1, over a share from 0 to 1.</summary>
    public static float Swing(float share) => MathF.Sin(share * MathF.Tau);

    /// <summary>Gives it a hit area of this many pixels, and has it answer hover and press.</summary>
    public static T Tappable<T>(this T node, float width, float height)
        where T : ISceneNode =>
        node.Sized(Screen.Size(width, height)).With(new HitArea(), new TapResponse());

    /// <summary>Squashes and stretches by this share of the size, either way.</summary>
    public static WobbleData Wobble(float reach, float xSpeed, float ySpeed) => new()
    {
        xWobbleIntensity = new Vector2(1 - reach, 1 + reach),
        yWobbleIntensity = new Vector2(1 - reach, 1 + reach),
        xWobbleSpeed = xSpeed,
        yWobbleSpeed = ySpeed,
        randomOffset = true,
    };

    /// <summary>Has each new picture spring up from a share of its size.</summary>
    public static SpriteRenderer BouncingOnChange(this SpriteRenderer picture, float from = 0.6f)
    {
        const string Bounce = "Bounce";
        const float Seconds = 0.18f;
        var scale = picture.Owner.LocalScale;
        var animator = new Animator();
        animator.Triggers[Bounce] = new AnimationClip(
            Seconds,
            share => picture.Owner.LocalScale = scale * float.Lerp(from, 1, EasingFunctions.EaseOutBack(share)));
        var watch = new OnValueChange<Sprite?>(() => picture.Sprite, () => animator.SetTrigger(Bounce));
        return picture.With(animator, new EachFrame(watch.OnUpdate));
    }

    /// <summary>Rocks it about its origin by some degrees either way.</summary>
    public static T Swaying<T>(this T node, float degrees, float seconds, float phase = 0)
        where T : ISceneNode =>
        node.With(Loop(seconds, share => node.Owner.LocalRotation = degrees * Swing(share + phase)));
}
