namespace Tidewick.Runtime.Game.Platform;

/// <summary>The blanks in the text of a <see cref="Presence"/>.</summary>
public enum PresenceVariable
{
    Dish,
    Rent,
}
