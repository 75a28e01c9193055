/*
 * Puts the restaurant together from its pieces and attaches the Restaurant component to the root.
 * Arguments are evaluated in order, so belts, entrances, mat and refill overlay are caught as they
 * are built and then passed on. Containers.ForMat must therefore come after the mat, and
 * Restaurant after all the pieces. Dishes are given as a factory method, to be built on demand.
 */
using Tidewick.Engine.Assets;
using Tidewick.Engine.Audio;
using Tidewick.Runtime.Game.Integrations;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Util;

namespace Tidewick.Scenes.Floor;

/// <summary>The sushi bar. Each piece knows its own place on the screen and its own layer.</summary>
public static class RestaurantScene
{
    public static SceneObject Build() => Group(
            "Restaurant",
            Room.Build(),
            BossStage.Build(),
            Belts.Serving(out var servingBelt),
            Belts.Production(out var productionBelt),
            SeatRow.Build(out var entrances),
            Node(new OrderQueue()),
            SushiMat.Build().As(out var mat),
            SushiMat.PriceBoard(),
            SushiMat.HiddenCodes(),
            Containers.ForMat(mat),
            Containers.RefillSwitch(),
            Containers.RefillOverlay().As(out var refillOverlay),
            Grill.Build(),
            JuiceBar.Build(),
            Cooker.Build(),
            Lever.Build(),
            Piggy.Build(),
            Hud.Build(),
            Music())
        .WithTutorialAnchors()
        .With(new Restaurant
        {
            dishTemplate = DishTemplate.Build,
            servingBelt = servingBelt,
            productionBelt = productionBelt,
            shopOverlays = [refillOverlay],
            customerSpawnPositions = entrances,
        });

    /// <summary>
    /// The service clip is loaded once and used twice: it loops from the moment the source is
    /// enabled, and BackgroundMusic keeps it as the normal track beside the boss's.
    /// </summary>
    private static SceneObject Music()
    {
        var service = Content.Load<AudioClip>("Audio/Music/Service");
        return Group("Music").With(
            new AudioSource { clip = service, loop = true, playOnEnable = true, outputGroup = AudioManager.MusicGroup },
            new BackgroundMusic { normalMusic = service, bossMusic = Content.Load<AudioClip>("Audio/Music/Boss") });
    }
}
