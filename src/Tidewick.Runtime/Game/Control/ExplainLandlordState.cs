/*
 * ExplanationState calls Explain on entry, which tops up the money if rent is owed and points at
 * the landlord. AskForRent follows, and waits at the piggy bank for the payment. Finish then
 * reverts to the last major state, and Exit drops the rent listener.
 */
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;
using static Tidewick.Runtime.Game.Control.TutorialInterface;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Introduces the landlord and has the player pay the rent, which this once is sure to be there.</summary>
public sealed class ExplainLandlordState : ExplanationState
{
    public override PiggyCommand GetPiggyCommand() => ShowPiggyUnlessPaid();

    public override void OnUpdate()
    {
        base.OnUpdate();
        Restaurant.PiggyBank.OnUpdate();
        Restaurant.GetLandlord()?.OnUpdate(canReducePatience: false);
    }

    public override void Exit()
    {
        Restaurant.PiggyBank.ClearOnRentPaidListeners();
        // Set before base.Exit, which saves the game; set after it, the flag would miss that save.
        SaveGameManager.ActiveSave.completedLandlordTutorial = true;
        base.Exit();
    }

    protected override void Explain()
    {
        if (IsRentOwed)
            RunData.CheatMoneyForRent();

        Say("Tutorial_10", Restaurant.GetLandlord()!.tutorialAnchor, Pointer.Top, AskForRent);
    }

    private void AskForRent()
    {
        // Starts out true when nothing is owed, so the step need not wait for a payment event.
        var isPaid = !IsRentOwed;
        Restaurant.PiggyBank.Interactable = true;
        Restaurant.PiggyBank.OnRentPaid += () => isPaid = true;
        Ask("Tutorial_11", Anchors.piggyBankAnchor, Pointer.Left, until: () => isPaid || !RunData.CanPayRent(), Finish);
    }
}
