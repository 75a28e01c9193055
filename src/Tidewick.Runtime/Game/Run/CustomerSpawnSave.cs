using Tidewick.Engine.Assets;

namespace Tidewick.Runtime.Game.Run;

/// <summary>The saved visits of one kind of guest.</summary>
public sealed class CustomerSpawnSave : ICheckedRecord
{
    public string customerId = "";
    public int spawnCount;
    public float[] spawnTimes = [];

    public bool IsSound() => spawnCount >= 0 && SaveLimits.IsAmount(spawnCount) && spawnTimes.All(SaveLimits.IsAmount);
}
