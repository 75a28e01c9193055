namespace Tidewick.Runtime.Game.Platform;

/// <summary>Who is playing, as their store knows them.</summary>
public sealed class PlatformUser(string id, string username, Store store)
{
    public readonly string id = id;
    public readonly string username = username;
    public readonly Store store = store;

    public string GetPlatformString() => StoreTransformation.ToString(store);
}
