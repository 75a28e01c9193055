using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Holds while the number of dishes on the belts compares to a threshold.</summary>
public sealed class NumberOfDishesOnBeltUsageCondition : BeltCountCondition
{
    /// <summary>Empty means all.</summary>
    public ScriptableRecipe[] specificDishes = [];

    public ComparisonCondition comparisonCondition;
    public int threshold;

    protected override bool Counts(FoodServing serving) =>
        specificDishes.Length == 0 || Array.IndexOf(specificDishes, serving.Dish) >= 0;

    protected override int ApplicationsFor(int counted, int total) =>
        OnceIf(comparisonCondition.Holds(counted, threshold));
}
