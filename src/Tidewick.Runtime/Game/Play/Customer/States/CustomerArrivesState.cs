/*
 * Puts the guest at the spawn position and tweens it to its parent's origin, then hands over to
 * CustomerChooseIdleState; until then OnUpdate only wobbles, so this state takes no patience.
 */
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.Play.Customer.States;

/// <summary>Walks in to the seat.</summary>
public sealed class CustomerArrivesState : CustomerState
{
    public override void Enter()
    {
        var seconds = Customer.GetAdjustedAnimationTime(WalkSeconds);
        Owner.Position = Customer.Restaurant.GetCustomerSpawnPosition();
        Tween.SequentialTween.Create(Owner)
            .Do(Customer.PlayArrivalSound)
            .Move(Owner, Vector2.Zero, seconds, EasingFunctions.EaseOutBack, useGlobalPosition: false)
            .StartTween(ChangeTo<CustomerChooseIdleState>);
    }

    public override void OnUpdate(bool canReducePatience) => Wobble(speed: 1);
}
