namespace Tidewick.Runtime.Game.Platform;

/// <summary>Where a player's account lives.</summary>
public enum Store
{
    Steam,
    GameCenter,
    GooglePlay,
    Unidentified,
}
