using Tidewick.Runtime.Game.Play.Utensils;

namespace Tidewick.Runtime.Game.Play;

// The floor as a saved record, and back.
public sealed partial class Restaurant
{
    public RestaurantSaveState ToSave() => new()
    {
        servings = [.. Dishes.Select(dish => dish.ToSave())],
        customers = SaveCustomers(),
        knifeSaveState = Knife.State,
    };

    /// <summary>Sets the floor up as it was saved. What a damaged record has lost is logged and left out.</summary>
    public void SetInitialState(RestaurantSaveState saveState)
    {
        RunData.Inst.ExpandAugments(EmptySnapshot.Instance);

        foreach (var serving in saveState.servings)
            RestoreServing(serving);
        RestoreCustomers(saveState.customers);
        Knife.Setup(saveState.knifeSaveState);
    }

    private void RestoreServing(FoodServingSaveState saved)
    {
        if (FoodServing.FromSave(saved) is not { } serving)
            return;

        var dish = saved.beltSelector == BeltSelector.Serving
            ? ConstructDishForServingBelt(serving, saved.position)
            : ConstructDishForProductionBelt(serving, saved.position);
        dish.Position01 = saved.position;
    }
}
