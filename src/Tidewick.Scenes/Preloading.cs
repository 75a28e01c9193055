namespace Tidewick.Scenes;

/// <summary>What a game in a window gets ready in the background, and in which order.</summary>
public static class Preloading
{
    /// <summary>In the order in which a player meets them. The intro looks after its own pictures.</summary>
    private static readonly string[] ArtFolders =
    [
        "UI", "Art/Restaurant", "Art/Effects", "Art/Ingredients", "Art/Customers", "Art/Dishes", "Art/Props",
        "Art/Badges", "Art/Bosses",
    ];

    private static ContentLibrary Library => KelpLantern.Definition.Content;

    /// <summary>Needs no window, and so can run while that opens.</summary>
    public static void StartOnCode() =>
        WarmUp.Compile(typeof(World).Assembly, typeof(RunData).Assembly, typeof(KelpLantern).Assembly);

    public static void StartOnContent(World world)
    {
        var art = ArtFolders.SelectMany(Library.PathsIn).ToList();
        WarmUp.Load(world, art);
        WarmUp.Load(world, Library.PathsIn("").Except(art).Except(Library.PathsIn("Art/Intro")));
    }
}
