/*
 * Points the GenericSceneLoadedState on the machine's own object at a scene, then enters it.
 */
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Lets a button show any scene as an overlay.</summary>
public sealed class GenericSceneLoadHook : Component
{
    public required Scenes toLoad;

    public void LoadGenericScene() => Show(toLoad);

    public static void Show(Scenes scene)
    {
        var machine = GameStateMachine.Current;
        // The scene is set before the change, since entry loads whatever was set last.
        machine.Owner.GetOrAddComponent<GenericSceneLoadedState>().SwitchSceneToLoad(scene);
        machine.ChangeState<GenericSceneLoadedState>();
    }
}
