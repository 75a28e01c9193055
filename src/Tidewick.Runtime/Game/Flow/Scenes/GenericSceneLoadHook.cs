namespace Tidewick.Runtime.Game.Control;

/// <summary>Lets a button show any scene as an overlay.</summary>
public sealed class GenericSceneLoadHook : Component
{
    public required Scenes toLoad;

    public void LoadGenericScene()
    {
        var machine = GameStateMachine.Current;
        machine.Owner.GetOrAddComponent<GenericSceneLoadedState>().SwitchSceneToLoad(toLoad);
        machine.ChangeState<GenericSceneLoadedState>();
    }
}
