using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>The choice that a level brings. At some levels its first deal is new recipes only.</summary>
public sealed class ChooseStandardUpgradeUi : ChooseUpgradeBaseUi
{
    private static bool IsRecipeDue =>
        RunData.Exp.GetLevel() is 1 or 5 or 10 or 20 or 30 && !RunData.Recipe.AreRecipesMaxed();

    // A level belongs to no guest, so the run keeps its cards.
    protected override IReadOnlyList<IAugment> KeptOffer
    {
        get => RunData.PendingOffer;
        set => RunData.PendingOffer = value;
    }

    protected override IEnumerable<IAugment> Offerable => RunData.GetAllPossibleAugments();

    protected override List<IAugment> RollConstrained() =>
        IsRecipeDue && Pick(Offerable.Where(IsNewRecipe)) is { Count: > 0 } recipes
            ? recipes
            : RollUnconstrained();

    protected override List<IAugment> RollUnconstrained() => Pick(Offerable);

    protected override void OnUnload() => GameStateMachine.Current.ChangeState<EndChooseUpgrade>();

    protected override void OnSelection(IAugment selected)
    {
    }

    private static bool IsNewRecipe(IAugment augment) =>
        augment.GetDish() is not null && !RunData.AlreadyHasAugment(augment);

    private static List<IAugment> Pick(IEnumerable<IAugment> pool) =>
        ListHelpers.PickAugmentsFromList([.. pool], PickAmount);
}
