namespace Tidewick.Runtime.Game.Platform;

/// <summary>Where the game asks for the platform handler in force.</summary>
public abstract class ActivePlatform : Component
{
    public static ActivePlatform Instance => Scene.Require<ActivePlatform>();

    public abstract IPlatformHandler GetActiveHandler();
}
