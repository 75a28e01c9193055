using Tidewick.Engine.Assets;
using Tidewick.Engine.Hosting;

namespace Tidewick.Engine.Scenes;

/// <summary>
/// The game's object templates, by resource path. Each call builds a fresh tree that is in no scene yet.
/// </summary>
public static class Templates
{
    public static SceneObject Build(string path) =>
        World.Current.Game.Templates.TryGetValue(path, out var build)
            ? build()
            : throw new ContentException(path, "There is no such template.");

    /// <summary>Builds a template and returns the component on its root.</summary>
    public static T Build<T>(string path)
        where T : class =>
        Build(path).Require<T>();

    /// <summary>The paths of the templates in a folder, in a fixed order.</summary>
    public static string[] PathsIn(string folder) =>
    [
        .. World.Current.Game.Templates.Keys
            .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal),
    ];
}
