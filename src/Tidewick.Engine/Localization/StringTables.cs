/*
 * Holds each locale's texts by key, read from JSON files. The constructor reads the list of
 * locales at once, and its order matters because the first entry is the fallback. A locale's
 * folder is read when its table is first asked for, so Find may load two tables in one call.
 * Faults in a folder's files are gathered and thrown together.
 */
using System.Text.Json;
using Tidewick.Engine.Assets;

namespace Tidewick.Engine.Localization;

/// <summary>
/// The texts of every locale: a folder for each, holding any number of files of keys and texts. "Locales.json" names
/// the locales; the first one fills the gaps of the others.
/// </summary>
public sealed class StringTables
{
    private readonly Dictionary<Locale, Lazy<Dictionary<string, string>>> _tables;

    internal StringTables(string folder)
    {
        Locales =
            [.. ReadFile(Path.Combine(folder, "Locales.json")).Select(entry => new Locale(entry.Key, entry.Value))];
        // The Lazy also keeps a failure: a folder that threw once throws the same exception at
        // each later lookup.
        _tables = Locales.ToDictionary(
            locale => locale,
            locale => new Lazy<Dictionary<string, string>>(() => ReadFolder(Path.Combine(folder, locale.Code))));
    }

    public IReadOnlyList<Locale> Locales { get; }

    public IReadOnlyDictionary<string, string> this[Locale locale] => _tables[locale].Value;

    /// <summary>
    /// Only a missing key falls back to the first locale; an empty text counts as found.
    /// </summary>
    public string? Find(string key, Locale locale) =>
        this[locale].GetValueOrDefault(key) ?? this[Locales[0]].GetValueOrDefault(key);

    private static Dictionary<string, string> ReadFolder(string folder)
    {
        var table = new Dictionary<string, string>();
        var faults = new List<ContentFault>();
        // The fixed order decides which file is blamed for a duplicate: if a.json and b.json share
        // a key, the fault names b.json.
        foreach (var file in Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            try
            {
                foreach (var (key, text) in ReadFile(file))
                {
                    if (!table.TryAdd(key, text))
                        faults.Add(new(file, "", $"Another table already has the key \"{key}\"."));
                }
            }
            catch (ContentException exception)
            {
                faults.AddRange(exception.Faults);
            }
        }

        return faults.Count == 0 ? table : throw new ContentException(faults);
    }

    private static List<KeyValuePair<string, string>> ReadFile(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file), AssetReader.Options);
            var entries = document.RootElement.EnumerateObject();
            // The list is filled before the document is disposed, since its elements read from it.
            // A JSON null becomes an empty text, while a number makes GetString throw
            // InvalidOperationException.
            return [.. entries.Select(entry => KeyValuePair.Create(entry.Name, entry.Value.GetString() ?? ""))];
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or IOException)
        {
            throw new ContentException(file, exception.Message, exception);
        }
    }
}
