using Tidewick.Engine.Hosting;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Loads scenes on top of the root scene, and unloads them again.</summary>
public sealed class SceneLoader : Component
{
    private static SceneManager Manager => World.Current.Scenes;

    /// <summary>Loading a scene that is already loaded adds a second copy.</summary>
    public async Task LoadScene(Scenes scene, bool setActive = false)
    {
        await Manager.Load((int)scene);
        if (setActive)
            Manager.Active = Manager.Get((int)scene);
    }

    public Task UnloadScene(Scenes scene)
    {
        if (Manager.Active?.BuildIndex == (int)scene)
            Manager.Active = Manager.Get((int)Scenes.Root);
        return Manager.Unload((int)scene);
    }
}
