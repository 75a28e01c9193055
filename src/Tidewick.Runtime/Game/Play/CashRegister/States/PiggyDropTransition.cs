/*
 * Slides the piggy to its dropped position with a bounce, refreshing the chains on each update,
 * then enters PiggyDroppedState.
 */
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.Play.CashRegister.States;

/// <summary>Bounces into view.</summary>
public sealed class PiggyDropTransition : PiggyState
{
    public override void Enter() =>
        SlideTo<PiggyDroppedState>(PiggyBank.DroppedPosition, EasingFunctions.EaseOutBounce);

    public override void OnUpdate() => PiggyBank.SetChainVisibility();
}
