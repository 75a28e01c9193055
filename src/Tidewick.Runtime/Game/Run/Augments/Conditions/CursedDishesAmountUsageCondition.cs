using Tidewick.Runtime.Game.Play;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>
/// Answers one number while few real, priced dishes are on the belts, and another from a threshold on.
/// </summary>
public sealed class CursedDishesAmountUsageCondition : BeltCountCondition
{
    public int dishThreshold;
    public int amountBelow;
    public int amountAbove;

    protected override bool Counts(FoodServing serving) => serving is { Price: > 0, IsGhost: false };

    protected override int ApplicationsFor(int counted, int total) =>
        counted < dishThreshold ? amountBelow : amountAbove;
}
