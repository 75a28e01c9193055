using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Reflection;
using System.Text.Json;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Localization;

namespace Tidewick.Engine.Assets;

/// <summary>
/// The assets of a content folder, by resource path: the path below the folder without the extension. The same path
/// always gives the same object. Only files listed at the start are ever opened, so an id from a save is safe to
/// ask for.
/// </summary>
public sealed class ContentLibrary
{
    private readonly Dictionary<string, string> _files = [];
    private readonly ConcurrentDictionary<string, Asset> _loaded = new();
    private readonly ConcurrentDictionary<(string Folder, Type Type), object> _folders = new();
    private readonly Dictionary<string, Asset> _loading = [];
    private readonly Lock _lock = new();
    private readonly Lazy<ILookup<string, Type>> _types;
    private readonly Lazy<StringTables> _strings;

    /// <param name="assemblies">Where the classes that content names are declared, beside the engine's own.</param>
    public ContentLibrary(string folder, params Assembly[] assemblies)
    {
        Folder = folder;
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(folder, file).Replace('\\', '/');
            if (Path.GetExtension(file) is ".json" or ".svg"
                && !relative.StartsWith("Strings/", StringComparison.Ordinal))
            {
                _files.Add(Path.ChangeExtension(relative, null), relative);
            }
        }

        _types = new(() => assemblies.Append(typeof(Asset).Assembly).Distinct()
            .SelectMany(assembly => assembly.GetExportedTypes())
            .Where(type => !type.IsAbstract)
            .ToLookup(type => type.Name));
        _strings = new(() => new StringTables(Path.Combine(folder, "Strings")));
    }

    public string Folder { get; }

    public StringTables Strings => _strings.Value;

    /// <summary>The asset at a path that must exist.</summary>
    public T Load<T>(string path)
        where T : Asset =>
        TryLoad<T>(path) ?? throw new ContentException(path, $"There is no such {typeof(T).Name}.");

    /// <summary>The asset at a path, or none when there is no such file or it holds something else.</summary>
    public T? TryLoad<T>(string? path)
        where T : Asset =>
        path is null ? null : Find(path) as T;

    /// <summary>Every such asset in a folder and below it, in the ordinal order of their paths.</summary>
    public ImmutableArray<T> LoadAll<T>(string folder)
        where T : Asset
    {
        if (!_folders.TryGetValue((folder, typeof(T)), out var assets))
            assets = _folders.GetOrAdd((folder, typeof(T)), ReadFolder<T>(folder));
        return (ImmutableArray<T>)assets;
    }

    /// <summary>The resource paths in a folder and below it, in ordinal order; "" lists the whole library.</summary>
    public IEnumerable<string> PathsIn(string folder) => _files.Keys
        .Where(path => folder.Length == 0 || path.StartsWith(folder + "/", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);

    /// <summary>
    /// Loads every file, parses every picture and reads every string table, and gives all that is wrong, each fault
    /// once, in the order of the files.
    /// </summary>
    public IReadOnlyList<ContentFault> FindFaults()
    {
        var faults = new List<ContentFault>();
        foreach (var path in PathsIn(""))
        {
            Collect(faults, () =>
            {
                if (Find(path) is Sprite sprite)
                {
                    sprite.Prepare();
                    sprite.Release();
                }
            });
        }

        Collect(faults, () =>
        {
            foreach (var locale in Strings.Locales)
                Collect(faults, () => _ = Strings[locale]);
        });
        return
        [
            .. faults
                .Select(fault => Path.IsPathRooted(fault.File)
                    ? fault with { File = Path.GetRelativePath(Folder, fault.File).Replace('\\', '/') }
                    : fault)
                .Distinct()
                .OrderBy(fault => fault.File, StringComparer.Ordinal),
        ];
    }

    internal Type? FindType(string name, Type baseType) => _types.Value[name].FirstOrDefault(baseType.IsAssignableFrom);

    internal Asset? Find(string path)
    {
        if (_loaded.TryGetValue(path, out var asset))
            return asset;
        if (!_files.TryGetValue(path, out var file))
            return null;

        lock (_lock)
        {
            if (_loaded.TryGetValue(path, out asset) || _loading.TryGetValue(path, out asset))
                return asset;

            // Assets may refer to each other in a ring, so none is shown to other threads until all are whole.
            var isOutermost = _loading.Count == 0;
            try
            {
                asset = Read(path, file);
                if (isOutermost)
                {
                    foreach (var (loadedPath, loadedAsset) in _loading)
                        _loaded[loadedPath] = loadedAsset;
                }

                return asset;
            }
            finally
            {
                if (isOutermost)
                    _loading.Clear();
            }
        }
    }

    private static void Collect(List<ContentFault> faults, Action load)
    {
        try
        {
            load();
        }
        catch (ContentException exception)
        {
            faults.AddRange(exception.Faults);
        }
    }

    private ImmutableArray<T> ReadFolder<T>(string folder) => [.. PathsIn(folder).Select(Find).OfType<T>()];

    private Asset Read(string path, string file)
    {
        var fullPath = Path.Combine(Folder, file);
        var name = Path.GetFileName(path);
        if (file.EndsWith(".svg", StringComparison.Ordinal))
            return _loading[path] = new Sprite(fullPath) { Name = name, Path = path };

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(fullPath), AssetReader.Options);
            var reader = new AssetReader(this, file);
            if (reader.Create(document.RootElement, typeof(Asset), "$") is Asset asset)
            {
                typeof(Asset).GetProperty(nameof(Asset.Name))!.SetValue(asset, name);
                asset.Path = path;
                _loading[path] = asset;
                reader.Fill(asset, document.RootElement, "$");
                reader.Finish(asset);
                if (reader.Faults.Count == 0)
                    return asset;
            }

            throw new ContentException([.. reader.Faults]);
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException or IOException)
        {
            throw new ContentException(file, exception.Message, exception);
        }
    }
}
