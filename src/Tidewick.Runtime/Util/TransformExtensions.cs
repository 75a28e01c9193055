namespace Tidewick.Runtime.Util;

/// <summary>Operations on all of an object's direct children.</summary>
public static class TransformExtensions
{
    /// <summary>
    /// Destroys the matching direct children, or all of them. They stay until the frame's updates are over.
    /// </summary>
    public static void DestroyAllChildren(this SceneObject node, Func<SceneObject, bool>? predicate = null)
    {
        foreach (var child in node.Children)
        {
            if (predicate?.Invoke(child) ?? true)
                child.Destroy();
        }
    }

    public static List<SceneObject> GetAllChildren(this SceneObject node) => [.. node.Children];
}
