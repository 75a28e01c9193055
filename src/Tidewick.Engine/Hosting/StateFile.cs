using System.Text;
using System.Text.Json;

namespace Tidewick.Engine.Hosting;

/// <summary>
/// The one way to a file that the player would miss: it is written beside itself and moved into place, with what it
/// held before as its backup, and it is read so that nothing the game cannot read is lost or written over.
/// </summary>
public static class StateFile
{
    public const string TemporarySuffix = ".tmp";
    public const string BackupSuffix = ".bak";
    public const string CorruptSuffix = ".corrupt";

    /// <summary>How many damaged copies of one file are kept. The newest takes the last place.</summary>
    private const int MostCopies = 5;

    /// <summary>Files that exist but could not be opened, and so must not be replaced.</summary>
    private static readonly WorldLocal<HashSet<string>> Unseen = new(() => []);

    /// <summary>Replaces the file in one step and keeps what it held as its backup.</summary>
    /// <exception cref="IOException">The file stays as it was; also when it could not be read before.</exception>
    /// <exception cref="UnauthorizedAccessException">The file stays as it was.</exception>
    public static void Write(string path, string text) => Put(path, Encoding.UTF8.GetBytes(text), path + BackupSuffix);

    /// <summary>
    /// Reads the record. A file that is no sound record is kept beside itself as <see cref="CorruptSuffix"/>, and its
    /// backup is read and put back in its place; only when that fails too is there nothing. Each step is logged.
    /// </summary>
    /// <param name="parse">
    /// Throws <see cref="JsonException"/> or <see cref="InvalidDataException"/> for a text that is no sound record.
    /// </param>
    /// <returns>None when there is no file, or nothing sound is left of it.</returns>
    /// <exception cref="IOException">
    /// Neither the file nor its backup can be opened. It is not written over in this game.
    /// </exception>
    public static T? Read<T>(string path, Func<string, T> parse)
        where T : class
    {
        var files = Host.Current.Files;
        if (!files.Exists(path))
            return null;

        byte[] content;
        try
        {
            content = files.ReadAllBytes(path);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Unseen.Value.Add(path);
            Log.Error($"{path} cannot be opened, and is left as it is: {exception.Message}");
            return ReadBackup(path, parse)
                ?? throw new IOException($"{path} cannot be opened.", exception);
        }

        try
        {
            return parse(Decode(content));
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            var copy = Keep(path, content);
            Log.Warning(copy is null
                ? $"{path} is damaged, and no copy of it could be made, so it is left as it is: {exception.Message}"
                : $"{path} is damaged, and is kept as {copy}: {exception.Message}");
            return ReadBackup(path, parse);
        }
    }

    /// <summary>Whether the file system is to blame, and not the code.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static bool IsRefusal(Exception exception) => exception is JsonException or InvalidDataException;

    /// <summary>As a text file is read: a byte-order mark says the encoding, and UTF-8 is taken without one.</summary>
    private static string Decode(byte[] content)
    {
        using var reader = new StreamReader(new MemoryStream(content), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    private static T? ReadBackup<T>(string path, Func<string, T> parse)
        where T : class
    {
        var (files, backup) = (Host.Current.Files, path + BackupSuffix);
        T record;
        byte[] content;
        try
        {
            if (!files.Exists(backup))
            {
                Log.Warning($"{path} has no backup, and starts afresh.");
                return null;
            }

            content = files.ReadAllBytes(backup);
            record = parse(Decode(content));
        }
        catch (Exception exception) when (IsRefusal(exception) || IsFileFailure(exception))
        {
            Log.Warning($"{backup} cannot be read either, so {path} starts afresh: {exception.Message}");
            return null;
        }

        Log.Warning($"{path} is read from its backup.");
        try
        {
            // The backup stays as it is, so that the next save does not make the damaged file the backup.
            if (!Unseen.Value.Contains(path))
                Put(path, content, backup: null);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Warning($"{path} could not be put back from its backup: {exception.Message}");
        }

        return record;
    }

    /// <returns>Where the content now lies, or none if it could not be kept.</returns>
    private static string? Keep(string path, byte[] content)
    {
        var files = Host.Current.Files;
        try
        {
            for (var number = 1; number < MostCopies; number++)
            {
                var copy = CopyName(path, number);
                if (!files.Exists(copy))
                {
                    Put(copy, content, backup: null);
                    return copy;
                }

                if (files.ReadAllBytes(copy).AsSpan().SequenceEqual(content))
                    return copy;
            }

            var last = CopyName(path, MostCopies);
            Put(last, content, backup: null);
            return last;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Unseen.Value.Add(path);
            Log.Error($"Could not keep a copy of {path}: {exception.Message}");
            return null;
        }
    }

    private static string CopyName(string path, int number) =>
        number == 1 ? path + CorruptSuffix : $"{path}.{number}{CorruptSuffix}";

    private static void Put(string path, byte[] content, string? backup)
    {
        var host = Host.Current;
        if (Unseen.Value.Contains(path))
            throw new IOException($"{path} could not be read, so it is not written over.");

        var temporary = path + TemporarySuffix;
        try
        {
            host.Files.WriteThrough(temporary, content);
            host.Files.Replace(temporary, path, backup);
        }
        catch
        {
            Discard(host.Files, temporary);
            throw;
        }

        // Until the folder is flushed, a power cut could bring back the names it held before the move.
        var folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? path;
        host.Files.FlushFolderSoon(folder, exception =>
            host.WriteLog(LogLevel.Warning, $"Could not flush {folder}: {exception.Message}"));
    }

    private static void Discard(FileSystem files, string temporary)
    {
        try
        {
            files.Delete(temporary);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // The next save overwrites it.
        }
    }
}
