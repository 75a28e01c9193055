/*
 * Hides the bill, then slides the piggy back to local position zero and enters PiggyHiddenState.
 */
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.Play.CashRegister.States;

/// <summary>Is hauled back out of sight.</summary>
public sealed class PiggyHideTransition : PiggyState
{
    public override void Enter()
    {
        PiggyBank.HideBill();
        SlideTo<PiggyHiddenState>(Vector2.Zero, EasingFunctions.EaseInBack);
    }
}
