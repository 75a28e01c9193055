using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Play.Customer;
using Tidewick.Runtime.Game.Run;
using Guest = Tidewick.Runtime.Game.Play.Customer.Customer;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>The devil's offer of cursed cards. It may be declined, and he leaves either way.</summary>
public sealed class ChooseCursedUpgradeUi : ChooseUpgradeBaseUi, IGoblinScreen
{
    public required Button backButton;

    public Guest? Customer { get; set; }

    protected override IEnumerable<Button> Buttons => base.Buttons.Append(backButton);

    public void Open(Guest goblin) => Customer = goblin;

    protected override List<IAugment> RollConstrained() => RollUnconstrained();

    protected override List<IAugment> RollUnconstrained() =>
        ListHelpers.PickAugmentsFromList([.. RunData.GetAllPossibleCursedAugments()], PickAmount);

    protected override void SetupButtons()
    {
        base.SetupButtons();
        backButton.SetListener(Decline);
    }

    protected override void OnSelection(IAugment selected) =>
        RunData.RunStatistics[RunStatType.CursedUpgradeSelectedCount].Increment();

    protected override void OnUnload()
    {
        Customer?.TryForceCustomerToLeave();
        GameStateMachine.Current.ChangeState<EndCursedUpgradeState>();
    }
}
