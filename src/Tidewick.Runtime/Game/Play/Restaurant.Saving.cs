/*
 * Gathers the state of dishes, stations and guests into one record, and rebuilds the floor from
 * it. Each station converts its own part, while SetInitialState fixes the order: augments first,
 * then dishes, containers, guests and stations.
 */
using Tidewick.Runtime.Game.Play.Container;
using Tidewick.Runtime.Game.Play.FoodProcessors.Grill;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Play.JuiceStation;
using Tidewick.Runtime.Game.Play.Producer;
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Play.Utensils;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play;

// The floor as a saved record, and back.
public sealed partial class Restaurant
{
    /// <summary>
    /// The knife's part is its live State object, not a copy, so a later flip or cooldown also
    /// changes a record still held in memory.
    /// </summary>
    public RestaurantSaveState ToSave() => new()
    {
        servings = [.. Dishes.Select(dish => dish.ToSave())],
        containers = [.. MatContainers.Select(container => container.ToSave())],
        sushiMatSaveState = Mat.ToSave(),
        customers = SaveCustomers(),
        riceCooker = RiceCooker.ToSave(),
        juices = [.. Drinks.Select(shelf => shelf.ToSave())],
        knifeSaveState = Knife.State,
        grillFieldSaveStates = [.. GrillStation.GrillFields.Select(grillField => grillField.GetSaveState())],
        grillContainers = [.. GrillStation.Containers.Select(container => container.ToSave())],
    };

    /// <summary>Sets the floor up as it was saved. What a damaged record has lost is logged and left out.</summary>
    public void SetInitialState(RestaurantSaveState saveState)
    {
        // Expanded here against an empty floor, before anything is restored; OnUpdate expands
        // again each frame from a captured snapshot.
        RunData.Inst.ExpandAugments(EmptySnapshot.Instance);

        foreach (var serving in saveState.servings)
            RestoreServing(serving);
        FoodContainerView.Restore(MatContainers, saveState.containers);
        Mat.SetState(saveState.sushiMatSaveState);
        RestoreCustomers(saveState.customers);
        RiceCooker.SetupState(saveState.riceCooker);
        // Shelves are matched by juice id, so the order in the record is free. The first of two
        // equal names wins, and a shelf without a match is set up with the default value.
        foreach (var shelf in Drinks)
            shelf.SetupState(saveState.juices.FirstOrDefault(saved => saved.drinkName == shelf.Juice.GetId()));
        Mixer.ShowEquipment();
        Knife.Setup(saveState.knifeSaveState);
        GrillStation.Setup(saveState.grillFieldSaveStates, saveState.grillContainers);
    }

    private void RestoreServing(FoodServingSaveState saved)
    {
        if (FoodServing.FromSave(saved) is not { } serving)
            return;

        // Any selector other than Serving puts the dish on the production belt.
        var dish = saved.beltSelector == BeltSelector.Serving
            ? ConstructDishForServingBelt(serving, saved.position)
            : ConstructDishForProductionBelt(serving, saved.position);
        dish.Position01 = saved.position;
    }
}
