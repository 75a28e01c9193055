using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Play;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions.DishFilters;

/// <summary>Narrows what the <see cref="NumberOfDishesUsageCondition"/> beside it counts.</summary>
public abstract class DishFilter : AssetComponent
{
    public abstract bool Keeps(FoodServing serving);

    protected override void OnLoaded() => RequireSibling<NumberOfDishesUsageCondition>();
}
