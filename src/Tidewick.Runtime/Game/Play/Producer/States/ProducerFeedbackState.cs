/*
 * Keeps the finished rice in view for three seconds, or half a second when the cooker starts by
 * itself, and then goes idle. A tap meanwhile starts the next batch through the base class.
 */
using Tidewick.Engine.Timing;

namespace Tidewick.Runtime.Game.Play.Producer.States;

/// <summary>The cooker shows off the finished rice for a moment.</summary>
public sealed class ProducerFeedbackState : RiceCookerState
{
    private const float ShowSeconds = 3;
    private const float AutoStartShowSeconds = 0.5f;

    private float _t;

    public float RiceShowTime { get; private set; } = ShowSeconds;

    public override void Enter()
    {
        _t = 0;
        RiceShowTime = StartsByItself ? AutoStartShowSeconds : ShowSeconds;
        RiceCooker.SetOpenRiceImage();
        RiceCooker.DisableProgress();
    }

    public override void OnUpdate()
    {
        _t += Time.Delta;
        if (_t > RiceShowTime)
            stateMachine!.ChangeState<ProducerIdleState>();
    }
}
