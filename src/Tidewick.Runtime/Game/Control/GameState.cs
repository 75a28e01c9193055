using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.StateMachine;

namespace Tidewick.Runtime.Game.Control;

/// <summary>
/// A screen, a loading step or a phase of play. Routines that it starts run on after it has been left.
/// </summary>
public abstract class GameState : State
{
    /// <summary>Seconds of real time before the store is told of another activity.</summary>
    private const float PresenceLiveTime = 30;

    /// <summary>Whether pausing, level-ups and explanations come back to this state.</summary>
    public virtual bool IsMajorState => false;

    /// <summary>Whether leaving this state keeps the machine's memory as it was.</summary>
    public virtual bool IsEphemeral => false;

    public virtual bool AllowPause => false;

    public virtual InputMap ActiveInputMap => InputMap.Player;

    protected static GameStateMachine StateMachine => GameStateMachine.Current;

    protected static SaveGameManager SaveGameManager => StateMachine.SaveGameManager;

    protected static BackgroundMusic? BackgroundMusic => Scene.Find<BackgroundMusic>();

    protected virtual float TimeScale => 1;

    public override void Enter()
    {
    }

    public override void Exit()
    {
    }

    public override void OnUpdate() => Time.Scale = TimeScale;

    public virtual void OnPressPause()
    {
    }

    public virtual Presence GetRichPresence() => Presence.None;

    protected static Presence CreatePresence(PresenceId id, Dictionary<PresenceVariable, string>? variables = null) =>
        new(id, variables, PresenceLiveTime);

    /// <summary>Starts to load a scene. A routine yields the answer to go on one frame later.</summary>
    protected static Wait StartLoading(Scenes scene)
    {
        _ = StateMachine.SceneLoader.LoadScene(scene);
        return Wait.NextFrame;
    }

    /// <summary>Starts to unload a scene. A routine yields the answer to go on one frame later.</summary>
    protected static Wait StartUnloading(Scenes scene)
    {
        _ = StateMachine.SceneLoader.UnloadScene(scene);
        return Wait.NextFrame;
    }
}
