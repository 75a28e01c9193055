namespace Tidewick.Scenes;

/// <summary>The game as a host sees it.</summary>
public static class KelpLantern
{
    public static GameDefinition Definition { get; } =
        new(new ContentLibrary(Path.Combine(AppContext.BaseDirectory, "content"), typeof(GameStateMachine).Assembly))
        {
            Scenes = Enum.GetValues<SceneId>().ToDictionary(id => (int)id, id => SceneCatalog.Scenes.GetValueOrDefault(id, () => Group(id.ToString()))),
            Templates = SceneCatalog.Templates,
        };
}
