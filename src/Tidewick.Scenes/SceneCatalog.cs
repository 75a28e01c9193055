namespace Tidewick.Scenes;

/// <summary>What builds each scene, and each template that the rules ask for by resource path.</summary>
public static class SceneCatalog
{
    public static Dictionary<SceneId, Func<SceneObject>> Scenes => new()
    {
        [SceneId.Root] = RootScene.Build,
    };

    public static Dictionary<string, Func<SceneObject>> Templates => new()
    {
    };
}
