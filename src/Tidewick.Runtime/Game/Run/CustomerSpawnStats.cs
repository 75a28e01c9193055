namespace Tidewick.Runtime.Game.Run;

/// <summary>How often, and when, one kind of guest has come.</summary>
public sealed class CustomerSpawnStats
{
    public int spawnCount;

    /// <summary>Seconds of play.</summary>
    public List<float> spawnTimes = [];
}
