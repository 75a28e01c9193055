/*
 * Checks loading and unloading of scenes on a world with three small ones, of which number 2
 * throws when it is built. Load only asks for a scene and the next step carries it out, while
 * LoadNow returns the built root at once.
 */
using Tidewick.Scenes;

namespace Tidewick.Tests.Engine.Scenes;

public sealed class SceneManagerTests : IDisposable
{
    private readonly TestWorld _world = new(KelpLantern.Definition with
    {
        Scenes = new Dictionary<int, Func<SceneObject>>
        {
            [0] = () => new SceneObject("Root"),
            [1] = () => new SceneObject("Overlay"),
            [2] = () => throw new InvalidOperationException("Broken."),
        },
    });

    private SceneManager Manager => _world.World.Scenes;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_scene_unloaded_while_it_is_still_loading_does_not_stay_behind()
    {
        Manager.Load(1);
        Manager.Unload(1);
        _world.Step();

        Assert.Empty(Manager.Loaded);
    }

    [Fact]
    public void What_is_spawned_goes_with_the_active_scene()
    {
        var root = Manager.LoadNow(0);
        // Spawned objects belong to the active scene, so the spark goes when scene 1 does, and the
        // scene that is left becomes active again.
        Manager.Active = Manager.LoadNow(1);
        var spawned = Scene.Spawn(new SceneObject("Spark"));

        Manager.Unload(1);
        _world.Step();

        Assert.False(spawned.IsAlive);
        Assert.Same(root, Manager.Active);
    }

    [Fact]
    public void A_scene_that_cannot_be_built_fails_its_own_load_only()
    {
        // The broken scene is asked for first, so the sound one succeeds only if the failure does
        // not stop the loads after it.
        var (broken, sound) = (Manager.Load(2), Manager.Load(1));
        _world.Step();

        Assert.True(broken.IsFaulted);
        Assert.True(sound.IsCompletedSuccessfully);
    }
}
