/*
 * Gives the guest's states their shared tools: access to the guest and the run's statistics, the
 * wobble, the hurt effect and the way to the next state. Events reach a state through the virtual
 * methods, and a state overrides those it reacts to. Changes go through ChangeTo rather than
 * straight to the state machine, because walks and meals end in callbacks that may come after a
 * death.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util.StateMachine;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.Play.Customer.States;

/// <summary>Something a guest is doing. Unless a state says otherwise, it ignores whatever happens.</summary>
public abstract class CustomerState : State
{
    /// <summary>Before the run's intensity shortens it.</summary>
    protected const float WalkSeconds = 1.5f;

    private const float AngryBelow = 0.3f;
    private const float HurtFaceSeconds = 1;
    private const float HurtFlashSeconds = 2;

    private static readonly Color HurtColor = new(1, 0, 0);

    public Customer Customer => field ??= Owner.Require<Customer>();

    /// <summary>
    /// The limit itself still counts as calm: 0.29 is angry, 0.3 is not. A guest that cannot get
    /// angry stays calm at any patience.
    /// </summary>
    public bool IsAngry => Customer.CanGetAngry() && Customer.Patience < AngryBelow;

    protected static RunStatisticsHandler Statistics => RunData.Inst.RunStatistics;

    public override void Enter()
    {
    }

    public override void Exit()
    {
    }

    public virtual void OnUpdate(bool canReducePatience)
    {
    }

    public virtual void OnClickPlate()
    {
    }

    public virtual void OnHurt()
    {
    }

    /// <returns>Whether the guest accepted the serving.</returns>
    public virtual bool OnGiveFoodDirectly(FoodServing serving) => false;

    public virtual void ForceCustomerLeave()
    {
    }

    public virtual bool IsDead() => false;

    /// <summary>
    /// False once the guest has walked out and only its plates hold the seat.
    /// </summary>
    public virtual bool IsPresent() => true;

    /// <summary>The dead stay dead, whichever walk or meal was still under way.</summary>
    protected void ChangeTo<TState>()
        where TState : CustomerState, new()
    {
        if (!Customer.IsDead())
            Customer.CustomerStateMachine.ChangeState<TState>();
    }

    protected void Wobble(float speed) =>
        Customer.Wobbler.AnimateWobble(Customer.CustomerBody, Customer.wobbleData, speed);

    protected void ClearSeat() => Customer.Restaurant.Seats.OnCustomerLeave(Customer);

    protected void HurtAnimation()
    {
        var visual = Customer.Visual;
        Customer.PlayGrunt();
        // Set before the tween below, which reads the current colour as its start and fades it to
        // white over 2 seconds.
        visual.SetColor(HurtColor);

        // The angry face lasts for the first of the fade's 2 seconds. It then turns calm whatever
        // the mood, and CustomerAngryIdleState puts the angry face back on its next update.
        var grimace = Tween.SequentialTween.Create(Owner)
            .Do(() => Customer.SetIdleSprite(true))
            .Wait(HurtFaceSeconds)
            .Do(() => Customer.SetIdleSprite(false));
        Tween.ParallelTween.Create(Customer.CustomerBody, Tween.RealTime)
            .Stitch(grimace)
            .GenericTween(visual.GetColor, visual.SetColor, Color.Lerp, Color.White, HurtFlashSeconds)
            .StartTween();
    }
}
