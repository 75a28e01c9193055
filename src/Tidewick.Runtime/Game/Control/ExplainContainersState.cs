using Tidewick.Runtime.Game.Play;
using static Tidewick.Runtime.Game.Control.TutorialInterface;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Has the player take a first ingredient. It is entered when the recipe book closes.</summary>
public sealed class ExplainContainersState : FirstDayState
{
    public override bool IsMajorState => true;

    public override void Enter()
    {
        Restaurant.DisableAllInteraction();
        Restaurant.EnableContainers();
        var dish = FindDishToTeach();
        Ask(
            "Tutorial_4",
            Anchors.containersTutorialAnchor,
            Pointer.Bottom,
            until: () => dish is null || !Mat.HasNoIngredients(),
            then: GoTo<PutAllIngredientsOnMatState>);
    }
}
