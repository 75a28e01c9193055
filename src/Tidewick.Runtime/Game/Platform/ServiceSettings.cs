using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Text.Json;
using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Platform;

/// <summary>
/// Where the outside services are, read once from services.json. The file and each of its keys are optional. This is
/// no record, because a record's text would give the access key away.
/// </summary>
public sealed class ServiceSettings
{
    /// <summary>Below the persistent data folder, beside the player's other settings.</summary>
    public const string FileName = "kelp_lantern/services.json";

    private static readonly WorldLocal<ServiceSettings> Loaded = new(Load);

    private static readonly JsonSerializerOptions Format =
        new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    public static ServiceSettings Current => Loaded.Value;

    public string ChatHost { get; init; } = "irc.chat.twitch.tv";

    public int ChatPort
    {
        get;
        init => field = value is > 0 and <= IPEndPoint.MaxPort ? value : throw new JsonException($"No port: {value}");
    } = 6667;

    /// <summary>None keeps the leaderboard in a file on this machine.</summary>
    public Uri? BackendUrl { get; init => field = WebAddress(value); }

    /// <summary>Checked here, because the error about a header that cannot be sent may quote it.</summary>
    public string? BackendAccessKey
    {
        get;
        init => field = value.AsSpan().ContainsAnyExceptInRange('!', '~')
            ? throw new JsonException("The access key holds a space or a character beyond ASCII.")
            : value;
    }

    /// <summary>None hides the vote and the win code.</summary>
    public Uri? VoteUrl { get; init => field = WebAddress(value); }

    [AllowNull]
    public Uri BugReportUrl { get; init => field = WebAddress(value) ?? field; } =
        new("http://localhost:5000/create-card");

    /// <summary>None leaves the player with the local data alone to delete.</summary>
    public Uri? DataDeletionUrl { get; init => field = WebAddress(value); }

    /// <summary>None means the system's user name.</summary>
    public string? PlayerName { get; init; }

    private static ServiceSettings Load()
    {
        try
        {
            return StateFile.Read(Path.Combine(Host.Current.PersistentDataPath, FileName), Parse)
                ?? new ServiceSettings();
        }
        catch (Exception exception) when (SafeFileAccess.IsFileFailure(exception))
        {
            Log.Error($"Ignoring {FileName}: {exception.Message}");
            return new ServiceSettings();
        }
    }

    private static ServiceSettings Parse(string json) =>
        JsonSerializer.Deserialize<ServiceSettings>(json, Format) ?? throw new JsonException("It holds nothing.");

    /// <summary>Some addresses are handed to the system, which would as readily run a program.</summary>
    private static Uri? WebAddress(Uri? address) => address switch
    {
        null or { OriginalString: "" } => null,
        { IsAbsoluteUri: true, Scheme: "http" or "https" } => address,
        _ => throw new JsonException("An address has to begin with http:// or https://."),
    };
}
