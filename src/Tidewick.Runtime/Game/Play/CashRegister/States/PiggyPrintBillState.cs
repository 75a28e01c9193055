using Tidewick.Runtime.Game.Play.HUD;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Play.CashRegister.States;

/// <summary>Pays the rent and serves it in one go, so that no save can fall between the two.</summary>
public sealed class PiggyPrintBillState : PiggyState
{
    private const float ShowSeconds = 3.5f;

    public override void Enter()
    {
        PiggyBank.PlayCashMoneySound();
        var rent = RunData.Inst.GetRentNeeded();
        RunData.Inst.PayRent(rent);
        Restaurant.ServeMoneyDish(rent);
        DeltaHUD.ShowMoneyChange(-rent, Owner.Position);
        PiggyBank.AnimateBill();
        StartRoutine(RoutineHelpers.DoInSeconds(ShowSeconds, () => stateMachine!.ChangeState<PiggyHideTransition>()));
    }

    public override bool IsPressed() => true;
}
