/*
 * Builds dishes, sends them on their way and shrinks unwanted ones away.
 * ConstructUnstartedDishForAnyBelt does the shared work of creating, setting up and counting a
 * dish, but leaves it unstarted. The other construct methods call it and then start the dish on
 * the production belt, on the serving belt or directly at a guest; a caller that uses it alone has
 * to do the starting.
 */
using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Play.Dishes;
using Tidewick.Runtime.Game.Play.HUD;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Scriptables;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.Play;

// Putting dishes on the belts, and taking them off.
public sealed partial class Restaurant
{
    private const int RentPerBill = 400;
    private const float ClearSeconds = 0.2f;

    public IDish MoneyDish => field ??= Content.Load<SushiDish>("Dishes/Money");

    public Dish ConstructUnstartedDishForAnyBelt(FoodServing serving, ConveyorBelt belt, float position)
    {
        var dish = belt.Owner.AddChild(dishTemplate());
        dish.Belt = belt;
        dish.Setup(serving, position);
        if (serving.Dish == MoneyDish)
            dish.Owner.Add(new MoneyDishVisuals()).VisualizeMoney(serving);

        DeltaHUD.ShowPricePopup(serving.Price, dish.Owner.Position + Vector2.UnitY);

        var stats = RunData.Inst.RunStatistics;
        // Each dish raises this count, and poop or sashimi raises its own count on top of it.
        stats[RunStatType.DishCreatedCount].Increment();
        if (serving.Dish.IsPoop())
            stats[RunStatType.PoopCreatedCount].Increment();
        if (serving.Dish is SashimiDish)
            stats[RunStatType.SashimiCreatedCount].Increment();

        GameStateMachine.Current.AchievementHandler.CheckDishCreatedAchievements(serving);
        return dish;
    }

    public Dish ConstructDishForProductionBelt(FoodServing serving, float position)
    {
        var dish = ConstructUnstartedDishForAnyBelt(serving, productionBelt, position);
        dish.StartOnProductionBelt();
        return dish;
    }

    public Dish ConstructDishForServingBelt(FoodServing serving, float position)
    {
        var dish = ConstructUnstartedDishForAnyBelt(serving, servingBelt, position);
        dish.StartOnServingBelt();
        return dish;
    }

    /// <summary>A dish that is handed to a guest without riding a belt.</summary>
    public Dish ConstructDishDirectly(FoodServing serving)
    {
        var dish = ConstructUnstartedDishForAnyBelt(serving, productionBelt, ConveyorBelt.Middle);
        // Both values are set together, so the dish does not appear to have moved from the middle
        // since the last frame.
        dish.Position01 = dish.Position01LastFrame = 0;
        dish.StartDirectlyAtCustomer();
        return dish;
    }

    public void ServeMoneyDish(int rent)
    {
        // Only whole bills are served: a rent of 1000 gives two, and one below 400 gives none,
        // though the dish still comes. The lower bound matters because Enumerable.Repeat throws on
        // a negative count.
        var bills = Enumerable.Repeat(MoneyDish.GetIngredients()[0], Math.Max(0, rent / RentPerBill));
        ConstructDishForProductionBelt(new FoodServing(MoneyDish, [.. bills]), ConveyorBelt.Middle);
    }

    /// <summary>Shrinks the matching dishes away; they ride on until they are gone.</summary>
    public void ClearSpecificDishes(Func<Dish, bool> predicate)
    {
        // Dishes is an immutable snapshot, so dishes that come or go cannot disturb this loop.
        foreach (var dish in Dishes.Where(predicate))
        {
            Tween.SequentialTween.Create(dish.Owner, destroyOnFinishTween: true)
                .Scale(dish.Owner, Vector2.Zero, ClearSeconds, EasingFunctions.EaseInBack)
                .StartTween();
        }
    }
}
