/*
 * Assembles a guest as a tree of scene objects, and the rating star as a small object of its own.
 * Build first makes the figure and the Guest component, then hangs the body, anchors and name that
 * the component refers to beneath its node. The plates, order bubbles, patience bar and explosion
 * come from helpers and carry their own components. Places are offsets from the guest's origin,
 * with negative y upwards, and the layers keep bubbles and effects apart from the body.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Graphics.Animation;
using Tidewick.Engine.Text;
using Tidewick.Runtime.Game.Play.Customer;
using Tidewick.Runtime.Game.Play.Customer.Configuration;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.Tweening;
using static Tidewick.Scenes.Floor.FloorParts;
using Guest = Tidewick.Runtime.Game.Play.Customer.Customer;

namespace Tidewick.Scenes.Floor;

/// <summary>A guest of any kind, around its seat's place on the serving belt.</summary>
public static class GuestTemplate
{
    /// <summary>
    /// Sets both how many sprites are loaded, Explosion_0 to Explosion_5, and how steeply the blast
    /// fades. At 9 frames a second the six last two thirds of a second.
    /// </summary>
    private const int ExplosionFrames = 6;
    private const float ExplosionFramesPerSecond = 9;

    private static readonly Vector2 Chest = Screen.Offset(0, -195);
    /// <summary>
    /// Shared by the patience bar and its tutorial anchor, so that moving one moves the other.
    /// </summary>
    private static readonly Vector2 PatiencePlace = Screen.Offset(0, -332);

    public static Guest Build()
    {
        // Made ahead of the guest because the body shows this renderer and CustomerVisual must
        // refer to the same one.
        var figure = Art().Named("Figure").At(Chest);
        var guest = new Guest
        {
            body = Group("Body", figure.With(new CustomerVisual { spriteRenderer = figure })).Layered(Layer.Guests),
            wobbleData = new WobbleData
            {
                xWobbleIntensity = new Vector2(0.985f, 1.015f),
                yWobbleIntensity = new Vector2(0.98f, 1.02f),
                xWobbleSpeed = 2.1f,
                yWobbleSpeed = 2.7f,
                randomOffset = true,
            },
            tutorialAnchor = Tutorial.Anchor(290, 450).At(Screen.Offset(0, -250)),
            patienceTutorialAnchor = Tutorial.Anchor(180, 64).At(PatiencePlace),
            platesTutorialAnchor = Tutorial.Anchor(190, 90).At(Screen.Offset(-16, -62)),
            overheadName = ViewerName().InWorld().Layered(Layer.Bubbles).Owner,
            eatingSounds = SoundEffectSelection.Named("Nom"),
            takeFoodSound = SoundEffectSelection.Named("TakeFood"),
            angrySounds = SoundEffectSelection.Named("Angry"),
            hurtSounds = SoundEffectSelection.Named("Hurt"),
            paySound = SoundEffectSelection.Named("Coins"),
        };

        return Node(guest).Holding(
            guest.body,
            Plates().At(Screen.Offset(0, -56)).Layered(Layer.Plates),
            OrderBubbles.Build().Layered(Layer.Bubbles),
            PatienceBar().At(PatiencePlace).Layered(Layer.Bubbles),
            guest.tutorialAnchor,
            guest.patienceTutorialAnchor,
            guest.platesTutorialAnchor,
            guest.overheadName,
            Explosion().At(Chest).Layered(Layer.Effects));
    }

    public static SceneObject BuildRatingStar() =>
        Prop("Star").Swaying(degrees: 25, seconds: 0.5f).Layered(Layer.PopUps).With(new RatingStar()).Owner;

    private static Label ViewerName()
    {
        var name = Text(width: 280, SmallText).Plain().Outlined();
        name.MinFontSize = null;
        return name;
    }

    private static SceneObject PatienceBar()
    {
        var bar = Group("Bar", PropPicture("PatienceBarFrame"), PropPicture("PatienceBarFill").As(out var fill));
        return Group("Patience", bar.InWorld())
            .With(new PatienceSlider { bar = bar, fillImage = fill, green = Palette.Goblin, red = Palette.Danger });
    }

    private static PlateStack Plates()
    {
        // The stink lies one layer above the plates. Its rate is doubled from whatever Stink
        // gives, so a change there carries through to here.
        var stink = Stink().Layered(1);
        stink.Rate *= 2;
        // The plate template is a factory: a call builds a new picture with its own SinglePlate,
        // so plates in the stack do not share an object.
        var stack = new PlateStack
        {
            singlePlateTemplate = () => Art().Named("Plate").Owner.Add(new SinglePlate { height = 0.1f }),
            stinkyParticles = stink,
            cleanSound = SoundEffectSelection.Named("ClearPlates"),
        };
        return Node(stack).Scaled(0.85f).Tappable(160, 90).Holding(stink);
    }

    private static SpriteRenderer Explosion()
    {
        var blast = Art().Named("Explosion").Scaled(1.3f);
        Sprite[] frames = [.. Enumerable.Range(0, ExplosionFrames).Select(frame => Effect($"Explosion_{frame}"))];
        var flipbook = AnimationClip.Flipbook(blast, frames, ExplosionFramesPerSecond, loops: false);
        // The copy made by "with" swaps in the local Pose, which calls the Pose of the unchanged
        // flipbook. Had the flipbook itself been altered, Pose would call itself without end.
        var animator = new Animator { Triggers = { [LandlordExplosion.Trigger] = flipbook with { Pose = Pose } } };
        return blast.With(
            animator, new LandlordExplosion { animator = animator, sound = SoundEffectSelection.Named("Explosion") });

        void Pose(float share)
        {
            flipbook.Pose(share);
            // Stays opaque until the last frame's share of the time, then fades in a straight
            // line. With six frames, alpha is 1 up to share 5/6, 0.5 at 11/12 and 0 at the end.
            blast.Color = Color.White with { A = Math.Min(1, (1 - share) * ExplosionFrames) };
        }
    }
}
