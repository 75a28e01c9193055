using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Play.Producer;

namespace Tidewick.Runtime.Game.Play;

/// <summary>The kitchen's numbers before augments.</summary>
public sealed class StationBalance : Asset
{
    /// <summary>Units per refill, by ingredient id. An ingredient that is not listed cannot be bought.</summary>
    public required Dictionary<string, int> fillAmounts;

    public required RiceCookerStats riceCooker;

    /// <summary>The share of a full pot that one knock adds.</summary>
    public required float wormGrowthPerPulse;

    /// <summary>The share of a full pot that sinks back in a second.</summary>
    public required float wormLossPerSecond;

    /// <summary>The dish values from which the price board's small, medium and large fires burn.</summary>
    public required float[] fireThresholds;

    public static StationBalance Load() => Content.Load<StationBalance>("Balance/Stations");
}
