using Tidewick.Engine.Hosting;

namespace Tidewick.Runtime.Util;

/// <summary>
/// Writes whole text files so that neither a crash nor a full disk leaves the player without a readable one.
/// </summary>
public static class SafeFileAccess
{
    public const string TemporarySuffix = StateFile.TemporarySuffix;
    public const string BackupSuffix = StateFile.BackupSuffix;

    /// <summary>Replaces the file and keeps its last content as the backup. A failure is logged, not raised.</summary>
    /// <returns>Whether the file was written.</returns>
    public static bool Save(string fileName, string fileContent)
    {
        try
        {
            StateFile.Write(FullPath(fileName), fileContent);
            Log.Info("<color=green>Save Successful:</color> " + fileName);
            return true;
        }

        // Every failure, not only the disk's: a name the system refuses, or a fault of ours, would otherwise stop the
        // caller half way, before the cloud copy or the rest of its frame. One that is not the disk's is logged whole,
        // so that the fault is caught here without being hidden.
        catch (Exception exception)
        {
            Log.Error("Save Failed: " + (IsFileFailure(exception) ? exception.Message : exception.ToString()));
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
    public static bool IsFileFailure(Exception exception) => StateFile.IsFileFailure(exception);

    private static string FullPath(string fileName) => Path.Combine(Host.Current.PersistentDataPath, fileName);
}
