using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>The choice that a level brings. At some levels its first deal is new recipes only.</summary>
public sealed class ChooseStandardUpgradeUi : ChooseUpgradeBaseUi
{
    private static bool IsRecipeDue =>
        RunData.Exp.GetLevel() is 1 or 5 or 10 or 20 or 30 && !RunData.Recipe.AreRecipesMaxed();

    protected override List<IAugment> RollConstrained() =>
        Deal(Redeal() is { Count: > 0 } saved ? saved
            : IsRecipeDue && Pick(RunData.GetAllPossibleAugments().Where(IsNewRecipe)) is { Count: > 0 } recipes
                ? recipes
                : Pick(RunData.GetAllPossibleAugments()));

    protected override List<IAugment> RollUnconstrained() => Deal(Pick(RunData.GetAllPossibleAugments()));

    protected override void OnUnload()
    {
        RunData.PendingOffer = [];
        GameStateMachine.Current.ChangeState<EndChooseUpgrade>();
    }

    protected override void OnSelection(IAugment selected)
    {
    }

    private static bool IsNewRecipe(IAugment augment) =>
        augment.GetDish() is not null && !RunData.AlreadyHasAugment(augment);

    /// <summary>The cards of a level that was being chosen when the run was saved, if they may still be offered.</summary>
    private static List<IAugment> Redeal()
    {
        var pool = RunData.GetAllPossibleAugments().ToHashSet();
        return [.. RunData.PendingOffer.Where(pool.Contains)];
    }

    /// <summary>Keeps the cards with the run, so that a reload deals the same ones and not a free reroll.</summary>
    private static List<IAugment> Deal(List<IAugment> offer)
    {
        RunData.PendingOffer = offer;
        return offer;
    }

    private static List<IAugment> Pick(IEnumerable<IAugment> pool) =>
        ListHelpers.PickAugmentsFromList([.. pool], PickAmount);
}
