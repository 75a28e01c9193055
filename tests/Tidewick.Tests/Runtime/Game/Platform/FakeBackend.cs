/*
 * Builds the JSON answers of a leaderboard backend out of what a test sets up. Answer tells the
 * calls apart by their request line: identifying a player, reading a page of entries, and
 * everything else. Entry, Alias and Props make anonymous objects whose member names become the
 * JSON keys, so renaming one changes the format.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Tidewick.Tests.Support.Network;

namespace Tidewick.Tests.Runtime.Game.Platform;

/// <summary>The answers of a backend service, for a <see cref="WebServer"/> to give.</summary>
internal sealed partial class FakeBackend
{
    public const string PlayerId = "7a4e70ec-6ee6-418e-923d-b3a45051b7f9";

    public Func<int, object[]> Page { get; init; } = _ => [];

    public int LastPage { get; init; }

    public object[] OwnEntries { get; init; } = [];

    /// <summary>
    /// The score falls with the position, for example 4999.5 at position 1. Without a name or
    /// difficulty the matching props list is empty.
    /// </summary>
    public static object Entry(int position, string? name, string? difficulty = null, string service = "google_play") =>
        new
        {
            position,
            score = 5000.5 - position,
            props = Props("difficulty", difficulty),
            playerAlias = Alias(service, name),
            hidden = false,
        };

    public string Answer(WebCall call)
    {
        if (call.Line.Contains("/players/identify"))
            return JsonSerializer.Serialize(new { alias = Alias("google_play", name: null) });
        // Calls without a page number, such as adding an entry or deleting the player, get an
        // empty object.
        if (PageNumber().Match(call.Line) is not { Success: true } match)
            return "{}";

        var page = int.Parse(match.Value, CultureInfo.InvariantCulture);
        // A query with an alias asks for one player's entries, so OwnEntries is given whatever the
        // page.
        var entries = call.Line.Contains("aliasId") ? OwnEntries : Page(page);
        return JsonSerializer.Serialize(new { entries, itemsPerPage = 50, isLastPage = page == LastPage });
    }

    private static object Alias(string service, string? name) => new
    {
        id = 42,
        service,
        identifier = "someone",
        player = new { id = PlayerId, props = Props("username", name) },
    };

    private static object[] Props(string key, string? value) => value is null ? [] : [new { key, value }];

    /// <summary>
    /// Matches only digits right behind "?page=", so the page has to be the first parameter:
    /// "?page=0&amp;aliasId=42" gives 0.
    /// </summary>
    [GeneratedRegex(@"(?<=\?page=)\d+")]
    private static partial Regex PageNumber();
}
