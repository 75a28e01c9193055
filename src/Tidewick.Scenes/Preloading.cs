using System.Reflection;
using Tidewick.Engine.Assets;
using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Scenes;

/// <summary>What a game in a window gets ready in the background, and in which order.</summary>
public static class Preloading
{
    private const float SeldomSeenSharpness = 0.5f;

    /// <summary>In the order in which a player meets them. The intro looks after its own pictures.</summary>
    private static readonly string[] ArtFolders =
    [
        "UI", "Art/Restaurant", "Art/Effects", "Art/Ingredients", "Art/Customers", "Art/Dishes", "Art/Props",
        "Art/Badges",
    ];

    private static readonly string[] SeldomSeenFolders = ["Art/Bosses", "UI/Credits"];

    private static ContentLibrary Library => KelpLantern.Definition.Content;

    /// <summary>Needs no window, and so can run while that opens.</summary>
    /// <param name="host">The code of the host, which the game's code calls into.</param>
    public static void StartOnCode(params Assembly[] host) =>
        WarmUp.Compile([typeof(World).Assembly, typeof(RunData).Assembly, typeof(KelpLantern).Assembly, .. host]);

    public static void StartOnContent(World world)
    {
        var seldomSeen = SeldomSeenFolders.SelectMany(Library.PathsIn).ToList();
        var art = ArtFolders.SelectMany(Library.PathsIn).Except(seldomSeen).ToList();
        WarmUp.Load(world, art);
        WarmUp.Load(world, Library.PathsIn("").Except([.. art, .. seldomSeen, .. Library.PathsIn("Art/Intro")]));
        WarmUp.Load(world, seldomSeen, SeldomSeenSharpness);
    }
}
