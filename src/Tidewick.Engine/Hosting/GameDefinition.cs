using Tidewick.Engine.Assets;

namespace Tidewick.Engine.Hosting;

/// <summary>What a game is made of. It never changes, so any number of worlds can share it.</summary>
public sealed record GameDefinition(ContentLibrary Content)
{
    /// <summary>Each scene's builder, by build index.</summary>
    public IReadOnlyDictionary<int, Func<SceneObject>> Scenes { get; init; } = new Dictionary<int, Func<SceneObject>>();

    /// <summary>The object templates that code asks for by resource path.</summary>
    public IReadOnlyDictionary<string, Func<SceneObject>> Templates { get; init; } =
        new Dictionary<string, Func<SceneObject>>();
}
