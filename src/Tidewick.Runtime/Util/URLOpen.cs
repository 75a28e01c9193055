using Tidewick.Engine.Hosting;

namespace Tidewick.Runtime.Util;

/// <summary>Opens a web page in the system's browser.</summary>
public sealed class URLOpen : Component
{
    public required string url;

    public void Open()
    {
        // Given anything else, the system would as readily run a program.
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Host.Current.Open(address);
        else
            Log.Warning($"\"{url}\" is not a web address.");
    }
}
