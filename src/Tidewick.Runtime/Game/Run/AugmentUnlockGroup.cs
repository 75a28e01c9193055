namespace Tidewick.Runtime.Game.Run;

/// <summary>A family of cards that is offered only once the player's progress has opened it.</summary>
public enum AugmentUnlockGroup
{
    Initial = 0,
    Juice = 10,
    Grill = 20,
    Sashimi = 30,
    Kappa = 40,
    Ghost = 50,
    Poop = 60,
    NoRice = 70,
}
