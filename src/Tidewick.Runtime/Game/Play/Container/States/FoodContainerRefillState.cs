/*
 * Runs RefillTimer up to 1, adds the delivered stock, then offers another refill or goes back to
 * serving, depending on whether the offer was last shown or hidden.
 */
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play.Container.States;

/// <summary>A refill is on its way; meanwhile a tap hands out what is left.</summary>
public sealed class FoodContainerRefillState : FoodContainerState
{
    private const float ShortestRefillSeconds = 0.1f;

    private bool _showRefillIsTriggered;

    public override void Enter()
    {
        // A tap on the offer leads here, so the offer counts as still showing. SetInitialState
        // calls OnHideRefill after entering to clear this for a restored refill.
        _showRefillIsTriggered = true;
        Container.progressCircle.SetProgress(Container.RefillTimer);
        Show(offer: false, progress: true);
    }

    public override void OnUpdate()
    {
        // The timer is a fraction: a 4-second refill gains 0.25 a second. The minimum keeps a
        // refill time of 0 from dividing by zero.
        Container.RefillTimer += Time.Delta / Math.Max(ShortestRefillSeconds, Container.GetRefillTime());
        Container.progressCircle.SetProgress(Container.RefillTimer);
        if (Container.RefillTimer >= 1)
            Deliver();
    }

    public override bool OnClick() => OnClickServe();

    public override void OnShowRefill() => _showRefillIsTriggered = true;

    public override void OnHideRefill() => _showRefillIsTriggered = false;

    public override bool IsRefilling() => true;

    private void Deliver()
    {
        var run = RunData.Inst;
        // Enter keeps the timer's value so that a saved refill resumes, so it must be cleared
        // here.
        Container.RefillTimer = 0;
        // The cast drops the fraction: a ratio of 1.5 with a fillAmount of 5 adds 7.
        Container.AddToContainer((int)(run.Restaurant.GetContainerOrderRatio() * Container.fillAmount));
        run.RunStatistics[RunStatType.RefillCount].Increment();
        if (_showRefillIsTriggered)
            stateMachine!.ChangeState<FoodContainerShowRefillState>();
        else
            stateMachine!.ChangeState<FoodContainerServeState>();
    }
}
