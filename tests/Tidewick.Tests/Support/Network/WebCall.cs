using System.Text;

namespace Tidewick.Tests.Support.Network;

/// <summary>A request as it came over the wire.</summary>
/// <param name="Line">The method and the path, as in "GET /standings".</param>
public sealed record WebCall(string Line, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    public string Text => Encoding.UTF8.GetString(Body);
}
