namespace Tidewick.Runtime.Util;

public static class SceneObjectExtensions
{
    public static T GetOrAddComponent<T>(this SceneObject sceneObject)
        where T : Component, new() =>
        sceneObject.Get<T>() ?? sceneObject.Add(new T());
}
