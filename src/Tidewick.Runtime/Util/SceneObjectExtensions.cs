namespace Tidewick.Runtime.Util;

/// <summary>Components that are made when first needed.</summary>
public static class SceneObjectExtensions
{
    public static T GetOrAddComponent<T>(this SceneObject sceneObject)
        where T : Component, new() =>
        sceneObject.Get<T>() ?? sceneObject.Add(new T());
}
