using Tidewick.Engine.Assets;
using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Game.Control;

namespace Tidewick.Scenes;

/// <summary>The game as a host sees it.</summary>
public static class KelpLantern
{
    public static GameDefinition Definition { get; } =
        new(new ContentLibrary(Path.Combine(AppContext.BaseDirectory, "content"), typeof(GameStateMachine).Assembly))
        {
            Scenes = SceneCatalog.Scenes.ToDictionary(scene => (int)scene.Key, scene => scene.Value),
            Templates = SceneCatalog.Templates,
        };
}
