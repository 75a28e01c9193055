using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.Container;
using static Tidewick.Runtime.Game.Control.TutorialInterface;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Has the player order a refill for a container that is running low.</summary>
public sealed class RefillIngredientsTutorial : ExplanationState
{
    private static FoodContainerView Emptiest => Restaurant.Containers
        .Where(container => container.IsContainerUnlocked() && container.canPurchaseIngredients)
        .MinBy(container => container.CurrentAmount)!;

    // The rice container goes on handing out, and the mat has to show it.
    public override void OnUpdate()
    {
        base.OnUpdate();
        Restaurant.Mat.OnUpdate();
    }

    protected override void Explain()
    {
        Restaurant.CloseRefill();
        Say("Tutorial_15", Emptiest.tutorialAnchor, Pointer.Left, AskForSwitch);
    }

    private static bool IsAnyRefilling() => Restaurant.Containers.Any(static container => container.IsRefilling());

    private void AskForSwitch()
    {
        Restaurant.DisableAllInteraction();
        Restaurant.EnableRefillToggle();
        Ask("Tutorial_16", Anchors.refillTutorialAnchor, Pointer.Left, () => Restaurant.IsShowingRefill, AskForOrder);
    }

    private void AskForOrder()
    {
        Restaurant.EnableContainers();
        Ask(
            "Tutorial_17",
            Emptiest.tutorialAnchor,
            Pointer.Left,
            until: () => IsAnyRefilling() || !Restaurant.IsShowingRefill,
            then: FinishOrAskAgain);
    }

    /// <summary>The switch may have been flipped back before anything was ordered.</summary>
    private void FinishOrAskAgain()
    {
        if (IsAnyRefilling())
            Finish();
        else
            AskForSwitch();
    }
}
