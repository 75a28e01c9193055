/*
 * Orders exactly the authored dishes, in their listed order, without rolling a count or consulting
 * the menu.
 */
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Play.Customer.Configuration;

/// <summary>Always orders the same.</summary>
public sealed class SpecificOrderComponent : DishOrderComponent
{
    public required SushiDish[] dishes;

    protected override IEnumerable<IDish> ChooseDishes(Restaurant restaurant) => dishes;
}
