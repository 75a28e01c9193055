using System.Reflection;
using Tidewick.Engine.Assets;
using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Game.Control;

namespace Tidewick.Scenes;

/// <summary>The game as a host sees it.</summary>
public static class KelpLantern
{
    /// <summary>The name under which a build that is not published records the source tree's content folder.</summary>
    private const string SourceContent = "SourceContent";

    /// <summary>
    /// Where the game reads its content: while it is being worked on, the source tree's own folder, so that an edit
    /// shows on the next start; once published, or away from that tree, the copy beside the program.
    /// </summary>
    public static string ContentFolder { get; } =
        typeof(KelpLantern).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(entry => entry.Key == SourceContent)?.Value is { } source && Directory.Exists(source)
            ? source
            : Path.Combine(AppContext.BaseDirectory, "content");

    public static GameDefinition Definition { get; } = new(ReadContent(ContentFolder))
    {
        Scenes = SceneCatalog.Scenes.ToDictionary(scene => (int)scene.Key, scene => scene.Value),
        Templates = SceneCatalog.Templates,
    };

    /// <summary>A content folder, as the game would read it.</summary>
    public static ContentLibrary ReadContent(string folder) => new(folder, typeof(GameStateMachine).Assembly);
}
