namespace Tidewick.Runtime.Game.Platform;

/// <summary>A named text that the backend keeps with a player or an entry.</summary>
public sealed record Prop(string Key, string? Value)
{
    public static string? Find(IEnumerable<Prop?>? props, string key) =>
        props?.FirstOrDefault(prop => prop?.Key == key)?.Value;
}
