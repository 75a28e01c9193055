using System.Collections.Immutable;
using Tidewick.Engine.Hosting;

namespace Tidewick.Engine.Scenes;

/// <summary>One loaded copy of a scene, and the searches that span all loaded scenes.</summary>
public sealed class Scene(int buildIndex, SceneObject root)
{
    public int BuildIndex => buildIndex;

    public SceneObject Root => root;

    /// <summary>The first such component on an active object of any loaded scene.</summary>
    public static T? Find<T>()
        where T : class =>
        World.Current.Scenes.Root.FindBelow<T>();

    /// <summary>As <see cref="Find{T}"/>, for a component that must be there.</summary>
    public static T Require<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No loaded scene has a {typeof(T).Name}.");

    public static ImmutableArray<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        World.Current.Scenes.Root.FindAllBelow<T>(includeInactive);

    /// <summary>Puts a new tree into the active scene.</summary>
    public static SceneObject Spawn(SceneObject tree) => World.Current.Scenes.SpawnParent.AddChild(tree);
}
