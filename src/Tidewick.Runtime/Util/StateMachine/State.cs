namespace Tidewick.Runtime.Util.StateMachine;

/// <summary>
/// One state of a <see cref="StateMachine"/>. It stays on the machine's object and is reused on later visits.
/// </summary>
public abstract class State : Component
{
    /// <summary>The machine that last made this state current.</summary>
    public StateMachine? stateMachine;

    public abstract void Enter();

    public abstract void Exit();

    /// <summary>Called by the owner's frame code, never by the machine.</summary>
    public virtual void OnUpdate()
    {
    }
}
