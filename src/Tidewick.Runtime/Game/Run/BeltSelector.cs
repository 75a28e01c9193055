namespace Tidewick.Runtime.Game.Run;

/// <summary>One of the two belts.</summary>
public enum BeltSelector
{
    Serving,
    Production,
}
