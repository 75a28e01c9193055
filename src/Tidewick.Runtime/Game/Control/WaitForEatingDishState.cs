/*
 * Picks the first guest with an ordered dish among the restaurant's dishes and holds a bubble at
 * his patience until he eats or can no longer be served. Either way, ExplainCleanUpDishState
 * follows.
 */
using Tidewick.Runtime.Game.Play;
using static Tidewick.Runtime.Game.Control.TutorialInterface;
using Guest = Tidewick.Runtime.Game.Play.Customer.Customer;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Explains patience while the dish rides to its guest.</summary>
public sealed class WaitForEatingDishState : FirstDayState
{
    public override bool IsMajorState => true;

    public override void Enter()
    {
        if (Restaurant.Customers.FirstOrDefault(HasDishComing) is not { } guest)
        {
            GoTo<ExplainCleanUpDishState>();
            return;
        }

        // He may have eaten before: from a count of 2, the task is done at 3. If he pays, goes or
        // loses the dish first, the second condition closes the bubble, which no click can.
        var eatenBefore = guest.eatenDishes.Count;
        Ask(
            "Tutorial_7",
            guest.patienceTutorialAnchor,
            Pointer.Left,
            until: () => guest.eatenDishes.Count > eatenBefore || !HasDishComing(guest),
            then: GoTo<ExplainCleanUpDishState>);
    }

    protected override void UpdateRestaurant() => Restaurant.OnUpdate(updatePatience: true);

    private static bool HasDishComing(Guest guest)
    {
        if (guest is not { IsAlive: true, HasPaid: false })
            return false;

        foreach (var dish in Restaurant.Dishes)
        {
            if (guest.CustomerOrder.IsFoodInOrder(dish.Serving.Dish))
                return true;
        }

        return false;
    }
}
