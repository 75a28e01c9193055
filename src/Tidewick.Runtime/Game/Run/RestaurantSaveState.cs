using Tidewick.Runtime.Game.Play;

namespace Tidewick.Runtime.Game.Run;

/// <summary>The saved restaurant floor; as it is made, an empty one. An empty id means none.</summary>
public sealed class RestaurantSaveState
{
    /// <summary>The dishes on both belts.</summary>
    public FoodServingSaveState[] servings = [];

    public FoodContainerSaveState[] containers = [];
    public SushiMatSaveState sushiMatSaveState = new();
    public CustomerSaveState[] customers = [];
    public RiceCookerSaveState riceCooker = new();
    public JuicesSaveState[] juices = [];
    public KnifeSaveState knifeSaveState = new();
    public GrillFieldSaveState[] grillFieldSaveStates = [];
    public FoodContainerSaveState[] grillContainers = [];

    /// <summary>An eaten serving has neither a position nor a belt.</summary>
    public static FoodServingSaveState CreateFoodServingSaveState(
        FoodServing serving, float position = 0, BeltSelector belt = BeltSelector.Production) => new()
        {
            dishName = serving.Dish.GetId(),
            ingredients = [.. serving.UsedIngredients.Select(ingredient => ingredient.GetId())],
            price = serving.Price,
            position = position,
            beltSelector = belt,
            canCoolDown = serving.CanGetCool,
            coolingTime = serving.CoolingTimer,
            totalCoolingTime = serving.TotalCoolingTime,
            isGhost = serving.IsGhost,
        };
}
