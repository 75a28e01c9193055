using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Timing;

namespace Tidewick.Runtime.Game.Platform;

/// <summary>
/// The game's one way to the web. A request runs off the game thread, is bounded in time and in the size of its
/// answer, and fails only with a <see cref="ServiceException"/>.
/// </summary>
public static class WebRequests
{
    public const int LongestAnswerInBytes = 1 << 20;

    private const string UserAgent = "KelpLantern";

    private static readonly WorldLocal<HttpClient> Client = new(CreateClient);

    public static TimeSpan DefaultTimeout { get; } = TimeSpan.FromSeconds(15);

    /// <summary>Members are camelCase, and one that a record cannot do without has to be there.</summary>
    public static JsonSerializerOptions Json { get; } = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver().WithAddedModifier(RefuseGapsInLists),
    };

    /// <summary>The address of a path at a service, whose own address may have a path and a closing slash.</summary>
    public static Uri At(this Uri service, string path) => new(service.AbsoluteUri.TrimEnd('/') + path);

    /// <summary>Sends the request, disposes of it, and gives the text of a successful answer.</summary>
    public static async Task<string> Send(HttpRequestMessage request, TimeSpan? timeout = null)
    {
        if (!Host.Current.HasNetwork)
        {
            request.Dispose();
            throw new ServiceException(Host.NoNetworkMessage);
        }

        var client = Client.Value;
        using var cancellation = new CancellationTokenSource();
        var token = cancellation.Token;
        var answer = Task.Run(() => Exchange(client, request, token));
        await Task.WhenAny(answer, Time.Delay(timeout ?? DefaultTimeout));
        if (answer.IsCompleted)
            return await answer;

        cancellation.Cancel();
        throw new ServiceException("The server did not answer in time.");
    }

    /// <summary>As <see cref="Send"/>, for an answer in JSON.</summary>
    public static async Task<T> Ask<T>(HttpRequestMessage request)
    {
        var answer = await Send(request);
        try
        {
            return JsonSerializer.Deserialize<T>(answer, Json) ?? throw new JsonException("It is null.");
        }
        catch (JsonException exception)
        {
            throw new ServiceException($"The answer cannot be read: {exception.Message}", exception);
        }
    }

    private static async Task<string> Exchange(HttpClient client, HttpRequestMessage request, CancellationToken token)
    {
        try
        {
            using var response = await client.SendAsync(request, token);
            return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(token);
        }
        catch (Exception exception)
        {
            throw new ServiceException(exception.Message, exception);
        }
        finally
        {
            request.Dispose();
        }
    }

    private static HttpClient CreateClient()
    {
        // A redirected post arrives as a get, and a hotel's login page would pass for a delivered report.
        var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LongestAnswerInBytes,
        };
        client.DefaultRequestHeaders.UserAgent.ParseAdd(UserAgent);
        World.Current.Quitting += client.Dispose;
        return client;
    }

    private static void RefuseGapsInLists(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Enumerable)
            return;

        type.OnDeserialized = list =>
        {
            if (list is IEnumerable<object?> entries && entries.Contains(null))
                throw new JsonException("An entry of a list is null.");
        };
    }
}
