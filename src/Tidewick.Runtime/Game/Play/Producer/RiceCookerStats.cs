using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Play.Producer;

/// <summary>What the rice cooker makes, before augments.</summary>
public sealed class RiceCookerStats
{
    public required Ingredient product;

    /// <summary>Seconds per batch.</summary>
    public required float productionTime;

    /// <summary>Units per batch.</summary>
    public required int productionRate;
}
