using Tidewick.Engine.Hosting;

namespace Tidewick.Runtime.Util.StateMachine;

/// <summary>A state machine whose states are components on its own object, found or added by type.</summary>
public class StateMachine : Component
{
    public State? State { get; private set; }

    /// <summary>Exits the current state and enters the given one, even when they are the same.</summary>
    public virtual TState ChangeState<TState>()
        where TState : State, new()
    {
        State?.Exit();
        var next = Owner.GetOrAddComponent<TState>();
        MakeCurrent(next);
        next.Enter();
        return next;
    }

    public virtual void ReplaceStateNoExitNoEnter<TState>()
        where TState : State, new() =>
        MakeCurrent(Owner.GetOrAddComponent<TState>());

    /// <summary>The current state, if it is a <typeparamref name="TState"/>.</summary>
    public TState? GetState<TState>()
        where TState : State =>
        State as TState;

    /// <summary>A full switch to a remembered state.</summary>
    protected void SetStateRaw(State newState)
    {
        Log.Info("State Set Raw: " + newState.GetType().Name);
        State?.Exit();
        MakeCurrent(newState);
        newState.Enter();
    }

    private void MakeCurrent(State state)
    {
        state.stateMachine = this;
        State = state;
    }
}
