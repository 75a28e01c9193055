namespace Tidewick.Runtime.Game.Progress;

/// <summary>Makes the store that saves and settings lie in.</summary>
public static class FileSaverFactory
{
    public static IFileSaver GetFileSaverForPlatform() => new DefaultFileSaver("");
}
