namespace Tidewick.Engine.Scenes;

/// <summary>
/// An object, or a component standing for the object it is on, so that a scene can be laid out from either.
/// </summary>
public interface ISceneNode
{
    SceneObject Owner { get; }
}
