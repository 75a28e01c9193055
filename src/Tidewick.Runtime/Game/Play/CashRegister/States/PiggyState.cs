using Tidewick.Runtime.Util.StateMachine;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.Play.CashRegister.States;

/// <summary>Where the piggy is, and how it answers a press: unless a state says otherwise, not at all.</summary>
public abstract class PiggyState : State
{
    private const float SlideSeconds = 0.5f;

    public PiggyBank PiggyBank => field ??= Owner.Require<PiggyBank>();

    protected Restaurant Restaurant => field ??= Owner.RequireAbove<Restaurant>();

    public override void Enter()
    {
    }

    public override void Exit()
    {
    }

    public virtual void OnClick()
    {
    }

    public virtual bool IsPressed() => false;

    /// <summary>Moves the piggy and then goes on to the next state, unless a payment has started on the way.</summary>
    protected void SlideTo<TNext>(Vector2 localPosition, Func<float, float> easing)
        where TNext : PiggyState, new() =>
        Tween.SequentialTween.Create(Owner)
            .Move(Owner, localPosition, SlideSeconds, easing, useGlobalPosition: false)
            .StartTween(() =>
            {
                if (stateMachine!.State == this)
                    stateMachine.ChangeState<TNext>();
            });
}
