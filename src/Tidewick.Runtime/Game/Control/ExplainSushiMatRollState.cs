using Tidewick.Runtime.Game.Play;
using static Tidewick.Runtime.Game.Control.TutorialInterface;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Shows the mat and the price board, and has the player roll the dish.</summary>
public sealed class ExplainSushiMatRollState : FirstDayState
{
    public override void Enter()
    {
        // The step before leaves its last container switched on.
        Restaurant.DisableAllInteraction();
        if (Mat.DryConstruct().Dish.IsPoop())
            GoTo<WaitForEatingDishState>();
        else
            Say("Tutorial_6_2", Anchors.sushiMatTutorialAnchor, Pointer.Bottom, ExplainPrice);
    }

    protected override void UpdateRestaurant()
    {
        base.UpdateRestaurant();
        Restaurant.OnUpdateBelts();
        Mat.OnUpdate();
    }

    private void ExplainPrice() => Say("Tutorial_6_1", Anchors.activeDisplayTutorialAnchor, Pointer.Bottom, AskForRoll);

    // The mat is empty once its dish is out. The belts cannot tell, since they may carry other dishes.
    private void AskForRoll()
    {
        Mat.Interactable = true;
        Ask(
            "Tutorial_6",
            Anchors.sushiMatTutorialAnchor,
            Pointer.Bottom,
            until: Mat.HasNoIngredients,
            then: GoTo<WaitForEatingDishState>);
    }
}
