/*
 * Shows the refill label until a tap starts the refill, even with stock left, or until hiding the
 * offer returns the container to serving.
 */
using Tidewick.Engine.Graphics;

namespace Tidewick.Runtime.Game.Play.Container.States;

/// <summary>A tap orders a refill.</summary>
public sealed class FoodContainerShowRefillState : FoodContainerState
{
    public override void Enter()
    {
        Container.refillLabel.Color = Color.Black;
        Show(offer: true, progress: false);
    }

    public override bool OnClick()
    {
        Container.PlayRefillSound();
        stateMachine!.ChangeState<FoodContainerRefillState>();
        // Ordering counts as a useful tap, so OnInteract does not refuse it.
        return true;
    }

    public override void OnHideRefill() => stateMachine!.ChangeState<FoodContainerServeState>();
}
