/*
 * Polls the restaurant's command on each update and leaves for PiggyHideTransition once it is
 * Hidden. A click prints the bill if the run can pay the rent; otherwise the chains rattle and a
 * sound plays.
 */
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play.CashRegister.States;

/// <summary>Hangs in view, ready to be pressed.</summary>
public sealed class PiggyDroppedState : PiggyState
{
    public override void OnUpdate()
    {
        PiggyBank.SetChainVisibility();
        if (Restaurant.GetPiggyCommand() == PiggyCommand.Hidden)
            stateMachine!.ChangeState<PiggyHideTransition>();
    }

    public override void OnClick()
    {
        if (RunData.Inst.CanPayRent())
        {
            PiggyBank.PrintBill();
            return;
        }

        PiggyBank.RattleChains();
        PiggyBank.PlayNotEnoughMoneySound();
    }
}
