using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Control;

/// <summary>
/// The rent is on its way. Once the landlord has eaten it and left, the next day goes on or the boss comes.
/// </summary>
public sealed class WaitForLandlordToEatState : ServingState
{
    public override void OnUpdate()
    {
        base.OnUpdate();
        Restaurant.OnUpdate(updatePatience: true);

        // A landlord who starves while his bill still travels eats it never; without this the day would wait on him
        // for good.
        if (CheckForDeadCustomer())
            return;

        AdvanceClocks();
        if (CheckForLevelUp())
            return;

        if (!RunData.IsBossActive())
            MaybeSpawnCustomer(1);

        if (Restaurant.IsLandlordPresent())
            ChangeIf<WaitForPrintingMoneyState>(IsRentOwed);
        else if (RunData.IsBossDue())
            StateMachine.ChangeState<StartBossBattleState>();
        else
            StateMachine.ChangeState<SpawnCustomersState>();
    }

    public override Presence GetRichPresence() => CreatePresence(
        PresenceId.PayLandlord,
        new() { [PresenceVariable.Rent] = TMPFormat.FormatMoneyValue(RunData.GetRentNeeded()) });
}
