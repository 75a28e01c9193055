namespace Tidewick.Runtime.Util.LightStateMachine;

/// <summary>What an owner does each frame, and when its input fires, while this state is current.</summary>
public sealed class SlimState
{
    public Action onUpdate = static () => { };
    public Action onAction = static () => { };
}
