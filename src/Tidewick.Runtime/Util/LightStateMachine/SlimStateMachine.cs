namespace Tidewick.Runtime.Util.LightStateMachine;

/// <summary>Remembers a record of callbacks that its owner calls. There are no enter or exit hooks.</summary>
public sealed class SlimStateMachine<T>
    where T : class
{
    public T? CurrentState { get; private set; }

    public void ChangeState(T? nextState) => CurrentState = nextState;
}
