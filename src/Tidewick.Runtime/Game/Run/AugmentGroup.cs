namespace Tidewick.Runtime.Game.Run;

/// <summary>The colour family of a card.</summary>
public enum AugmentGroup
{
    Blue,
    Green,
    Pink,
    Purple,
    Red,
    Cyan,
    Special,
    Perk,
    Devil,
}
