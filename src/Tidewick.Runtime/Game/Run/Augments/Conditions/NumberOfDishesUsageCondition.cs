using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Run.Augments.Conditions.DishFilters;
using Tidewick.Runtime.Util.Serialized;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Counts the dishes on the belts that pass every <see cref="DishFilter"/> of the card.</summary>
public sealed class NumberOfDishesUsageCondition : BeltCountCondition
{
    public bool allDishesMustMatchFilter;
    public bool filterDishesWithNoPrice;

    /// <summary>The count is kept within this, so a minimum applies even with empty belts.</summary>
    public required MinMax range;

    private DishFilter[] Filters => field ??= Asset.GetAll<DishFilter>();

    protected override bool Counts(FoodServing serving)
    {
        foreach (var filter in Filters)
        {
            if (!filter.Keeps(serving))
                return false;
        }

        return !filterDishesWithNoPrice || serving.Price > 0;
    }

    protected override int ApplicationsFor(int counted, int total) =>
        allDishesMustMatchFilter && counted < total ? 0
        : counted < range.min ? range.min
        : Math.Min(counted, range.max);
}
