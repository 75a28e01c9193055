namespace Tidewick.Runtime.Game.Control;

/// <summary>A state with the restaurant on screen.</summary>
public abstract class RestaurantState : GameState
{
    public virtual PiggyCommand GetPiggyCommand() => PiggyCommand.None;
}
