using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Having every copy of a card shredded.</summary>
public sealed class TrashPurchase(IAugment toTrash, Restaurant restaurant) : IPurchaseConfig
{
    private static RunData RunData => RunData.Inst;

    /// <summary>No shredder may take the last such card, or guests would have nothing to order.</summary>
    public static bool IsDishToOrder(IAugment augment) => augment.GetDish()?.GetRecipeType() == RecipeType.DineIn;

    public void OnPurchase()
    {
        RunData.RunStatistics[RunStatType.UpgradesTrashedCount].Increment();
        RunData.TrashAugment(toTrash);
        if (toTrash.GetDish() is { } recipe)
            restaurant.ClearSpecificDishes(dish => dish.Serving.Dish == recipe);
    }

    public bool CanPurchase() =>
        RunData.AlreadyHasAugment(toTrash) && (toTrash.GetDish() is null || LeavesADishToOrder());

    public int GetPrice(float gameProgress) => GoblinPrices.Of(toTrash, gameProgress);

    private bool LeavesADishToOrder() => RunData.Augments.Any(other => other != toTrash && IsDishToOrder(other));
}
