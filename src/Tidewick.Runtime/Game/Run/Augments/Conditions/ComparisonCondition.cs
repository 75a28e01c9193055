namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>How a count must compare to a threshold. The first two are strict.</summary>
public enum ComparisonCondition
{
    Bigger,
    Smaller,
    Equal,
}
