namespace Tidewick.Runtime.Game.Progress;

/// <summary>A statistic's best in one run, or its sum over all runs.</summary>
public enum MaxOrLifetime
{
    Max,
    Lifetime,
}
