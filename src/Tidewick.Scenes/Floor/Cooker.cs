/*
 * Builds the rice cooker with its pictures, steam, progress ring, sounds and key. The picture,
 * ring and sounds are made once and then used twice: as fields, through which the cooker controls
 * them, and as parts of the tree, through which they are seen and heard. A part given only as a
 * field would not be in the scene.
 */
using Tidewick.Engine.Audio;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.Producer;
using Tidewick.Runtime.Game.Play.Producer.States;
using Tidewick.Runtime.Util;
using static Tidewick.Scenes.Floor.FloorParts;

namespace Tidewick.Scenes.Floor;

/// <summary>The rice cooker at the right end of the worktop.</summary>
public static class Cooker
{
    public static RiceCooker Build()
    {
        var key = InputSettings.Current.Player.Start_Rice_Cooker;
        var picture = Prop("RiceCookerOpenEmpty");
        var ring = Ring(Palette.Goblin).At(Screen.Offset(0, -113)).Layered(Layer.Effects).Hidden();
        // The bounce sets the picture's own scale, so the wobble gets a group around it; on one
        // object each would overwrite the other. Both steam and ring start hidden.
        var cooker = new RiceCooker
        {
            riceCookerStats = StationBalance.Load().riceCooker,
            riceCookerImages = new RiceCookerStateImages
            {
                closedSprite = PropSprite("RiceCookerClosed"),
                openEmptySprite = PropSprite("RiceCookerOpenEmpty"),
                openRiceSprite = PropSprite("RiceCookerOpenRice"),
            },
            producerVisuals = Group("Wobble", picture.BouncingOnChange(from: 0.9f)),
            riceCookerImageReference = picture,
            steam = Steam().At(Screen.Offset(0, -65)).Layered(Layer.Effects).Hidden().Owner,
            progressVisuals = ring.Owner,
            progressImage = ring.progressImage,
            cookingSound = Sound("CookerLoop", loop: true),
            finishSound = Sound("CookerDing", loop: false),
            pressedInputAction = key,
            refusal = Refusing(),
        };
        // The hit area and the refusal sit on the pot alone, so a refused press shakes neither
        // ring nor key cap. A reach of 0.02 lets the wobble run from 0.98 to 1.02 of the size.
        return Node(cooker)
            .With(cooker.cookingSound, cooker.finishSound)
            .With(new ProducerProduceState { wobbleData = Wobble(reach: 0.02f, xSpeed: 11, ySpeed: 15) })
            .Holding(
                Group("Pot", cooker.producerVisuals).Tappable(200, 220).With(cooker.refusal),
                cooker.steam,
                ring,
                Cap(key).At(Screen.Offset(0, 129)))
            .At(Screen.At(1806, 925));
    }

    /// <summary>
    /// The output group puts both sounds under the in-game volume.
    /// </summary>
    private static AudioSource Sound(string name, bool loop) =>
        new() { clip = Clip(name), loop = loop, outputGroup = AudioManager.InGameGroup };
}
