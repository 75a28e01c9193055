using Tidewick.Engine.Assets;
using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Progress;

/// <summary>
/// Keeps records as JSON files in the game's folder, and falls back on the backup of one that is damaged.
/// </summary>
/// <param name="pathInject">Goes between the persistent data path and the game's folder.</param>
public sealed class DefaultFileSaver(string pathInject) : IFileSaver
{
    public string GetFolder() => Host.Current.PersistentDataPath + pathInject + "/kelp_lantern/";

    public void SaveFile<T>(string name, T content)
        where T : class, new()
    {
        // A backup without its file is what a deleted run has left, and must not stand in for the next one.
        if (!DoesFileExist(name))
            Delete(GetFullPath(name) + SafeFileAccess.BackupSuffix);
        SafeFileAccess.Save(GetFullPath(name), PlainJson.Write(content));
    }

    public T? GetFile<T>(string name)
        where T : class, new()
    {
        if (!DoesFileExist(name))
            return null;

        try
        {
            return StateFile.Read(GetFullPath(name), PlainJson.Read<T>);
        }
        catch (Exception exception) when (SafeFileAccess.IsFileFailure(exception))
        {
            // The reader has said why, and keeps the file from being written over.
            return null;
        }
    }

    public void DeleteFile(string name) => Delete(GetFullPath(name));

    public bool DoesFileExist(string name)
    {
        EnsureSaveDirectoryExists();
        return File.Exists(GetFullPath(name));
    }

    private static void Delete(string path)
    {
        if (File.Exists(path))
            Attempt("delete", path, File.Delete);
    }

    private static void Attempt(string verb, string path, Action<string> operation)
    {
        try
        {
            operation(path);
        }
        catch (Exception exception) when (SafeFileAccess.IsFileFailure(exception))
        {
            Log.Error($"Could not {verb} {path}: {exception.Message}");
        }
    }

    private void EnsureSaveDirectoryExists() =>
        Attempt("create", GetFolder(), folder => Directory.CreateDirectory(folder));

    private string GetFullPath(string name) => GetFolder() + name;
}
