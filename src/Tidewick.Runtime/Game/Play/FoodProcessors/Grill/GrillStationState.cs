namespace Tidewick.Runtime.Game.Play.FoodProcessors.Grill;

/// <summary>What the grill as a whole does each frame.</summary>
public sealed class GrillStationState(Action onUpdate)
{
    public readonly Action onUpdate = onUpdate;
}
