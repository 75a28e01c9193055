using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play.Customer.Configuration.CustomerSpawnCondition;

/// <summary>Waits until the player owns enough cards to want rid of one.</summary>
public sealed class TrashGoblinSpawnCondition : SpawnCondition
{
    /// <summary>The run must own more different cards than this.</summary>
    public required int minAugmentCount;

    public override bool CanSpawn(Restaurant restaurant, RunData runData) =>
        runData.GetCountOfUniqueAugments() > minAugmentCount;
}
