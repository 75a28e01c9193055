/*
 * Serves a unit on a tap if the container is unlocked, and moves to the refill offer on request
 * unless the container is infinite, locked or not refillable.
 */
namespace Tidewick.Runtime.Game.Play.Container.States;

/// <summary>A tap hands out one unit.</summary>
public sealed class FoodContainerServeState : FoodContainerState
{
    public override void Enter() => Show(offer: false, progress: false);

    public override bool OnClick() => Container.IsContainerUnlocked() && OnClickServe();

    public override void OnShowRefill()
    {
        if (!Container.IsInfinite && Container.CanRefill() && Container.IsContainerUnlocked())
            stateMachine!.ChangeState<FoodContainerShowRefillState>();
    }
}
