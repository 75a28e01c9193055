namespace Tidewick.Runtime.Game.Platform;

/// <summary>Tells whether the desktop store is running. This build is not linked against it.</summary>
public sealed class SteamManager : Component
{
    public static bool Initialized => false;
}
