using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.Customer.Configuration;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Run;
using Guest = Tidewick.Runtime.Game.Play.Customer.Customer;

namespace Tidewick.Runtime.Game.Control;

/// <summary>
/// A step of the first-day tutorial. It can be switched on again at any point of a run, so a step takes nothing for
/// granted, and moves on when it has nothing to teach.
/// </summary>
public abstract class FirstDayState : TutorialState
{
    protected static Mat Mat => Restaurant.Mat;

    /// <summary>The first guest who is here for a meal and has yet to pay.</summary>
    protected static Guest? FirstDiner
    {
        get
        {
            foreach (var guest in Restaurant.Customers)
            {
                if (guest is { OrderType: OrderType.Dishes, IsLandlord: false, HasPaid: false })
                    return guest;
            }

            return null;
        }
    }

    public override void OnUpdate()
    {
        base.OnUpdate();

        // The switch always obeys its key, and would keep the containers from handing anything out.
        Restaurant.CloseRefill();
        UpdateRestaurant();
    }

    /// <summary>The first dish of the menu that can be rolled with what is in stock.</summary>
    protected static IDish? FindDishToTeach() => RunData.Recipe.GetSushiMatRecipes().FirstOrDefault(CanRoll);

    protected static bool CanRoll(IDish dish)
    {
        var needed = dish.GetIngredients();
        var laid = Mat.GetIngredientsOnMat().GetIngredients();
        foreach (var food in needed)
        {
            var inStock = Restaurant.ContainerOf(food)?.CurrentAmount ?? 0;
            if (inStock + laid.CountOf(food) < needed.CountOf(food))
                return false;
        }

        return needed.Length <= Constructor.Capacity;
    }

    /// <summary>Updates what moves during this step.</summary>
    protected virtual void UpdateRestaurant() => FirstDiner?.OnUpdate(canReducePatience: false);
}
