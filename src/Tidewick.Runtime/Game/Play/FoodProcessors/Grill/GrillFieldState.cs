namespace Tidewick.Runtime.Game.Play.FoodProcessors.Grill;

/// <summary>What a grill field does each frame and when it is tapped.</summary>
public sealed class GrillFieldState
{
    public Action onUpdate = static () => { };
    public bool isOccupied;
    /// <summary>What a tap does in a state that has nothing to do with one.</summary>
    public static readonly Action Nothing = static () => { };

    public Action onInteract = Nothing;
    public bool isGrilling;
}
