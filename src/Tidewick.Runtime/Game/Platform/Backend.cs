using Tidewick.Engine.Hosting;

namespace Tidewick.Runtime.Game.Platform;

/// <summary>The game backend: the service that the settings name, or else a file on this machine.</summary>
public static class Backend
{
    private static readonly WorldLocal<IBackendClient> Chosen = new(() => ServiceSettings.Current.BackendUrl is { } url
        ? new HttpBackendClient(url, ServiceSettings.Current.BackendAccessKey)
        : new LocalBackendClient());

    public static IBackendClient Client => Chosen.Value;
}
