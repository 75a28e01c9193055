namespace Tidewick.Runtime.Game.Play.FoodProcessors.Grill;

/// <summary>What a grill field does each frame and when it is tapped.</summary>
public sealed class GrillFieldState
{
    public Action onUpdate = static () => { };
    public bool isOccupied;
    public Action onInteract = static () => { };
    public bool isGrilling;
}
