namespace Tidewick.Runtime.Game;

/// <summary>The action map that a game state enables beside the one that is always on.</summary>
public enum InputMap
{
    UI,
    Player,
}
