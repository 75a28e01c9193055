using System.Text.Json;
using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Platform;

/// <summary>A record that a stand-in for an outside service keeps on this machine, well apart from the saves.</summary>
internal sealed class StoreFile<T>(string name)
    where T : class
{
    private const string Folder = "store";

    private readonly string _path = Path.Combine(Host.Current.PersistentDataPath, Folder, name + ".json");

    /// <returns>The record, else its backup's, else none.</returns>
    /// <exception cref="ServiceException">A file cannot be opened, so it must not be written over.</exception>
    public T? Read()
    {
        try
        {
            return StateFile.Read(_path, Parse);
        }
        catch (Exception exception) when (SafeFileAccess.IsFileFailure(exception))
        {
            throw new ServiceException(exception.Message, exception);
        }
    }

    /// <exception cref="ServiceException">The file stays as it was.</exception>
    public void Write(T record)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        }
        catch (Exception exception) when (SafeFileAccess.IsFileFailure(exception))
        {
            throw new ServiceException(exception.Message, exception);
        }

        if (!SafeFileAccess.Save(_path, JsonSerializer.Serialize(record, WebRequests.Json)))
            throw new ServiceException($"{_path} could not be written.");
    }

    private static T Parse(string text) =>
        JsonSerializer.Deserialize<T>(text, WebRequests.Json) ?? throw new JsonException("It holds nothing.");
}
