namespace Tidewick.Runtime.Game.Control;

/// <summary>Shows whichever scene it was told last.</summary>
public sealed class GenericSceneLoadedState : ScreenState
{
    private Scenes _loadedScene = Scenes.None;

    protected override Scenes ShownScene => _loadedScene;

    /// <summary>Unloads the scene shown so far; the next entry loads the new one.</summary>
    public void SwitchSceneToLoad(Scenes scene)
    {
        StartUnloading(_loadedScene);
        _loadedScene = scene;
    }
}
