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

    // He keeps them as a goblin keeps its stock, and they go when he goes. They are not the run's: a level may be
    // gained while he waits, and its cards are pending beside his.
    protected override IReadOnlyList<IAugment> KeptOffer
    {
        get => Customer?.shopEntries.Select(entry => entry.Augment).ToList() ?? [];
        set => Customer?.shopEntries = [.. value.Select(augment => new CustomerShopEntry(augment))];
    }

    protected override IEnumerable<IAugment> Offerable => RunData.GetAllPossibleCursedAugments();

    protected override List<IAugment> RollConstrained() => RollUnconstrained();

    protected override List<IAugment> RollUnconstrained() =>
        ListHelpers.PickAugmentsFromList([.. Offerable], PickAmount);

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
