/*
 * Compares with the count on the left: 3 against a threshold of 3 holds only for Equal, and a
 * value outside the enum never holds.
 */
namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Applies a <see cref="ComparisonCondition"/>.</summary>
internal static class ComparisonConditionExtensions
{
    public static bool Holds(this ComparisonCondition comparison, int count, int threshold) => comparison switch
    {
        ComparisonCondition.Bigger => count > threshold,
        ComparisonCondition.Smaller => count < threshold,
        ComparisonCondition.Equal => count == threshold,
        _ => false,
    };
}
