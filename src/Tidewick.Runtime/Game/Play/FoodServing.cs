using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play;

/// <summary>One made dish: its recipe, what went into it, what it sells for and how warm it is.</summary>
public sealed class FoodServing(IDish dish, IIngredient[] usedIngredients)
{
    /// <summary>The copy of a ghost is no ghost.</summary>
    public FoodServing(FoodServing toCopy)
        : this(toCopy.Dish, toCopy.UsedIngredients)
    {
        Price = toCopy.Price;
        CanGetCool = toCopy.CanGetCool;
        TotalCoolingTime = toCopy.TotalCoolingTime;
        CoolingTimer = toCopy.CoolingTimer;
    }

    /// <summary>Replaced when the serving burns or freezes; the price and the ingredients stay.</summary>
    public IDish Dish { get; set; } = dish;

    /// <summary>In the order they were laid. The array is shared, so never change it.</summary>
    public IIngredient[] UsedIngredients { get; } = usedIngredients;

    public int Price { get; set; }

    public bool CanGetCool { get; set; }

    /// <summary>Seconds from hot to frozen.</summary>
    public float TotalCoolingTime { get; set; }

    /// <summary>1 when hot; below 0 the serving freezes.</summary>
    public float CoolingTimer { get; set; }

    public bool IsGhost { get; private set; }

    /// <returns>None, with a warning, when the game has no such dish.</returns>
    public static FoodServing? FromSave(FoodServingSaveState saveState)
    {
        if (SavedEntries.Resolve(saveState.dishName, ResourcesLoader.LoadDishFromName) is not { } savedDish)
            return null;

        var ingredients = SavedEntries.ResolveAll(saveState.ingredients, ResourcesLoader.LoadIngredientFromName);
        return new FoodServing(savedDish, [.. ingredients])
        {
            Price = saveState.price,
            CanGetCool = saveState.canCoolDown,
            TotalCoolingTime = saveState.totalCoolingTime,
            CoolingTimer = saveState.coolingTime,
            IsGhost = saveState.isGhost,
        };
    }

    public bool Contains(IIngredient ingredient) => UsedIngredients.CountOf(ingredient) > 0;

    public void CalculatePrice(RunData runData) => Price = runData.Serving.GetFoodServingPrice(this);

    /// <param name="coolingTime">Seconds; 0 or less leaves a serving that never cools.</param>
    public void SetAsCooling(float coolingTime)
    {
        if (coolingTime <= 0)
            return;

        TotalCoolingTime = coolingTime;
        CanGetCool = true;
        CoolingTimer = 1;
    }

    public void SetAsGhost() => IsGhost = true;
}
