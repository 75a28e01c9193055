namespace Tidewick.Runtime.Game.Platform;

/// <summary>The activities that a <see cref="Presence"/> can tell of.</summary>
public enum PresenceId
{
    None,
    MainMenu,
    ServeDish,
    PayLandlord,
    ServeBoss,
    Devil,
}
