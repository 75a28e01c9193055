using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play.Customer.Configuration.CustomerSpawnCondition;

/// <summary>Something that must hold before a kind of guest can come.</summary>
public abstract class SpawnCondition : AssetComponent
{
    public abstract bool CanSpawn(Restaurant restaurant, RunData runData);
}
