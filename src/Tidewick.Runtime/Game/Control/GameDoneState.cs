namespace Tidewick.Runtime.Game.Control;

/// <summary>The end screen is up, or the unlocks that follow it.</summary>
public sealed class GameDoneState : GameState
{
    public override InputMap ActiveInputMap => InputMap.UI;
}
