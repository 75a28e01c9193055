/*
 * Turns each backend operation into one HTTP request, built by Request and sent through
 * WebRequests. Identify comes first: it stores the alias that Request then adds to the headers of
 * later calls. Reading a page of entries also works without it, whereas setting a prop or reading
 * the player's own entries throws.
 */
using System.Globalization;
using System.Net.Http.Headers;
using System.Net.Mime;
using System.Text;
using System.Text.Json;

namespace Tidewick.Runtime.Game.Platform;

/// <summary>Speaks to the backend service over HTTP.</summary>
public sealed class HttpBackendClient(Uri address, string? accessKey) : IBackendClient
{
    private PlayerAlias? _alias;

    /// <summary>
    /// A ServiceException, so that callers who catch the backend's failures catch this one too.
    /// </summary>
    private PlayerAlias Identified => _alias ?? throw new ServiceException("The player has not been identified.");

    public async Task Identify(string service, string identifier)
    {
        // Escaping keeps an identifier such as "a&b" in one piece, as "a%26b".
        var query = $"service={Uri.EscapeDataString(service)}&identifier={Uri.EscapeDataString(identifier)}";
        _alias = (await WebRequests.Ask<Identity>(Request(HttpMethod.Get, $"players/identify?{query}"))).Alias;
    }

    /// <summary>
    /// Being async, it reports a missing alias through the task, as with any other failure, instead
    /// of throwing at the call.
    /// </summary>
    public async Task SetPlayerProp(Prop prop) => await WebRequests.Send(
        Request(HttpMethod.Patch, $"players/{Identified.Player.Id}", new { props = new[] { prop } }));

    public Task AddEntry(string leaderboard, float score, Prop[] props) =>
        WebRequests.Send(Request(HttpMethod.Post, Entries(leaderboard), new { score, props }));

    public Task<BackendPage> GetEntries(string leaderboard, int page) => GetPage(leaderboard, $"page={page}");

    public async Task<BackendPage> GetOwnEntries(string leaderboard) =>
        await GetPage(leaderboard, $"page=0&aliasId={Identified.Id}");

    public async Task DeleteAccount(string currentPassword)
    {
        // The alias is forgotten only after the deletion succeeds; a failure leaves the player
        // identified.
        await WebRequests.Send(Request(HttpMethod.Delete, "players/auth", new { currentPassword }));
        _alias = null;
    }

    private static string Entries(string leaderboard) => $"leaderboards/{Uri.EscapeDataString(leaderboard)}/entries";

    private async Task<BackendPage> GetPage(string leaderboard, FormattableString query)
    {
        // The query arrives unformatted, so its numbers are written the same way whatever the
        // player's language.
        var path = $"{Entries(leaderboard)}?{FormattableString.Invariant(query)}";
        var page = await WebRequests.Ask<BackendPage>(Request(HttpMethod.Get, path));
        // JSON can hold nulls that the type does not admit. One null refuses the whole page, so
        // callers need not check entries.
        return page.Entries.Any(entry => entry is null) ? throw new ServiceException("An entry is null.") : page;
    }

    private HttpRequestMessage Request(HttpMethod method, string path, object? body = null)
    {
        var request = new HttpRequestMessage(method, address.At("/v1/" + path));
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", accessKey);
        // Missing before the first Identify, while a repeated one still carries the previous
        // alias.
        if (_alias is not null)
        {
            request.Headers.Add("x-talo-alias", _alias.Id.ToString(CultureInfo.InvariantCulture));
            request.Headers.Add("x-talo-player", _alias.Player.Id.ToString());
        }

        if (body is not null)
        {
            var json = JsonSerializer.Serialize(body, WebRequests.Json);
            request.Content = new StringContent(json, Encoding.UTF8, MediaTypeNames.Application.Json);
        }

        return request;
    }

    private sealed record Identity(PlayerAlias Alias);
}
