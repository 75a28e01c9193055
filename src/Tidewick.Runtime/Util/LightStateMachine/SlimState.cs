namespace Tidewick.Runtime.Util.LightStateMachine;

/// <summary>What an owner does each frame, and when its input fires, while this state is current.</summary>
public sealed class SlimState
{
    /// <summary>What a state does that has nothing to do.</summary>
    public static readonly Action Nothing = static () => { };

    public Action onUpdate = Nothing;
    public Action onAction = Nothing;
}
