using Tidewick.Engine.Hosting;

namespace Tidewick.Runtime.Game.Run;

/// <summary>
/// Turns saved ids back into content. What cannot be placed is skipped with a warning, and the rest loads.
/// </summary>
public static class SavedEntries
{
    public static T? Resolve<T>(string id, Func<string, T?> find)
        where T : class
    {
        var found = find(id);
        if (found is null)
            Log.Warning($"Skipped the saved entry \"{id}\": the game has nothing of that name.");
        return found;
    }

    public static IEnumerable<T> ResolveAll<T>(IEnumerable<string> ids, Func<string, T?> find)
        where T : class =>
        ids.Select(id => Resolve(id, find)).OfType<T>();

    /// <summary>The first entry of each key counts.</summary>
    public static OrderedDictionary<TKey, TValue> ToMap<TKey, TValue>(
        IEnumerable<(string Id, TValue Value)> entries, Func<string, TKey?> find)
        where TKey : class
    {
        var map = new OrderedDictionary<TKey, TValue>();
        foreach (var (id, value) in entries)
        {
            if (Resolve(id, find) is { } key && !map.TryAdd(key, value))
                Log.Warning($"Skipped the saved entry \"{id}\": it is there twice.");
        }

        return map;
    }
}
