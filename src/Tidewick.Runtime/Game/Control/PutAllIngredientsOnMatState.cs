using Tidewick.Runtime.Game.Play;
using static System.FormattableString;
using static Tidewick.Runtime.Game.Control.TutorialInterface;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Has the player lay out a whole recipe. Only the containers that are still needed answer.</summary>
public sealed class PutAllIngredientsOnMatState : FirstDayState
{
    private (IIngredient Food, int Count)[] _recipe = [];

    public override void Enter()
    {
        Restaurant.DisableAllInteraction();
        if (FindDishToTeach() is not { } dish)
        {
            GoTo<ExplainSushiMatRollState>();
            return;
        }

        _recipe = [.. dish.GetIngredients().CountBy(food => food).Select(need => (need.Key, need.Value))];
        PutBackStrays(dish);
        Ask(
            "Tutorial_5",
            Anchors.containersTutorialAnchor,
            Pointer.Bottom,
            until: () => Mat.AreIngredientsReadyForDish(dish) || !CanRoll(dish),
            then: GoTo<ExplainSushiMatRollState>,
            string.Concat(_recipe.Select(need => Invariant($"\n - {need.Count} {need.Food.GetName()}"))));
    }

    protected override void UpdateRestaurant()
    {
        base.UpdateRestaurant();
        foreach (var (food, count) in _recipe)
            Restaurant.ContainerOf(food)!.Interactable = !Mat.HasEnoughIngredients(food, count);

        Mat.OnUpdate();
    }

    /// <summary>Takes ingredients off the mat until all that lies there belongs to the dish.</summary>
    private static void PutBackStrays(IDish dish)
    {
        while (Mat.GetIngredientsOnMat().GetIngredients().CountBy(food => food).Any(IsTooMany))
        {
            // A mat that is being rolled gives nothing back, but is about to be empty.
            if (!Mat.PutBackLastIngredient())
                return;
        }

        bool IsTooMany(KeyValuePair<IIngredient, int> laid) =>
            laid.Value > dish.GetIngredients().CountOf(laid.Key);
    }
}
