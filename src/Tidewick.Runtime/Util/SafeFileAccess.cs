using System.Text;
using Tidewick.Engine.Hosting;

namespace Tidewick.Runtime.Util;

/// <summary>
/// Writes whole text files so that neither a crash nor a full disk leaves the player without a readable one.
/// </summary>
public static class SafeFileAccess
{
    public const string TemporarySuffix = ".tmp";
    public const string BackupSuffix = ".bak";

    /// <summary>Replaces the file and keeps its last content as the backup. A failure is logged, not raised.</summary>
    /// <returns>Whether the file was written.</returns>
    public static bool Save(string fileName, string fileContent)
    {
        var path = FullPath(fileName);
        var temporary = path + TemporarySuffix;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes(fileContent));
                stream.Flush(flushToDisk: true);
            }

            // One step swaps the files, so there is no moment without a main file.
            if (File.Exists(path))
                File.Replace(temporary, path, path + BackupSuffix);
            else
                File.Move(temporary, path);
            Log.Info("<color=green>Save Successful:</color> " + fileName);
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error("Save Failed: " + exception.Message);
            Discard(temporary);
            return false;
        }
    }

    /// <returns>The text of the main file, else of the backup, else none.</returns>
    public static string? Load(string fileName)
    {
        var path = FullPath(fileName);
        if (File.Exists(path))
            return File.ReadAllText(path);
        if (!File.Exists(path + BackupSuffix))
            return null;

        Log.Warning("Main save missing. Loading from backup.");
        return File.ReadAllText(path + BackupSuffix);
    }

    /// <summary>Whether the file system is to blame, and not the code.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static string FullPath(string fileName) => Path.Combine(Host.Current.PersistentDataPath, fileName);

    private static void Discard(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // The next save overwrites it.
        }
    }
}
