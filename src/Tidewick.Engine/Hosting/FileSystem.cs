using System.Runtime.InteropServices;

namespace Tidewick.Engine.Hosting;

/// <summary>
/// The disk, as the files that must survive a crash see it. A test puts one in its place that notes or refuses what
/// is asked of it.
/// </summary>
public class FileSystem
{
    private readonly Lock _gate = new();
    private readonly HashSet<string> _waitingFolders = [];
    private Task _flushes = Task.CompletedTask;

    /// <summary>Ends when every folder flush asked for so far has been made.</summary>
    public Task Flushed
    {
        get
        {
            lock (_gate)
                return _flushes;
        }
    }

    public virtual bool Exists(string path) => File.Exists(path);

    public virtual byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    /// <summary>Creates or replaces the file, and returns once its bytes are on the storage device.</summary>
    public virtual void WriteThrough(string path, ReadOnlySpan<byte> content)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Puts the source in the destination's place in one step, so that the destination is never missing. What the
    /// destination held becomes the backup, if one is named.
    /// </summary>
    public virtual void Replace(string source, string destination, string? backup)
    {
        if (OperatingSystem.IsWindows())
        {
            // There a folder cannot be opened and flushed, so each step goes through to the disk by itself.
            if (backup is not null && File.Exists(destination))
                WriteThrough(backup, File.ReadAllBytes(destination));
            Windows.MoveThrough(source, destination);
        }
        else if (backup is not null && File.Exists(destination))
            File.Replace(source, destination, backup);
        else
            File.Move(source, destination, overwrite: true);
    }

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>Makes the names in the folder, as the last moves left them, outlast a power cut.</summary>
    public virtual void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsWindows())
            Unix.Sync(folder);
    }

    /// <summary>
    /// Flushes the folder on another thread, after the flushes asked for before, so that no frame waits for the disk.
    /// A flush that is still waiting to start serves every move made in the folder until it starts.
    /// </summary>
    /// <param name="onFailure">Called on that thread.</param>
    public void FlushFolderSoon(string folder, Action<Exception> onFailure)
    {
        lock (_gate)
        {
            if (!_waitingFolders.Add(folder))
                return;

            _flushes = _flushes.ContinueWith(
                _ => Flush(folder, onFailure),
                CancellationToken.None,
                TaskContinuationOptions.None,
                TaskScheduler.Default);
        }
    }

    private void Flush(string folder, Action<Exception> onFailure)
    {
        lock (_gate)
            _waitingFolders.Remove(folder);
        try
        {
            FlushFolder(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException
            or DllNotFoundException or EntryPointNotFoundException)
        {
            onFailure(exception);
        }
    }

    private static class Unix
    {
        private const int ReadOnly = 0;

        public static void Sync(string folder)
        {
            var handle = Open(folder, ReadOnly);
            if (handle < 0)
                throw Failure("open", folder);
            try
            {
                if (FileSync(handle) != 0)
                    throw Failure("flush", folder);
            }
            finally
            {
                _ = Close(handle);
            }
        }

        private static IOException Failure(string verb, string folder) =>
            new($"Could not {verb} {folder}: error {Marshal.GetLastPInvokeError()}.");

        [DllImport("libc", EntryPoint = "open", SetLastError = true, BestFitMapping = false)]
        private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
        private static extern int FileSync(int handle);

        [DllImport("libc", EntryPoint = "close")]
        private static extern int Close(int handle);
    }

    private static class Windows
    {
        private const uint ReplaceExisting = 0x1;
        private const uint WriteThrough = 0x8;

        public static void MoveThrough(string source, string destination)
        {
            if (!MoveFileEx(source, destination, ReplaceExisting | WriteThrough))
                throw new IOException($"Could not move {source}: error {Marshal.GetLastPInvokeError()}.");
        }

        [DllImport("kernel32", EntryPoint = "MoveFileExW", SetLastError = true, CharSet = CharSet.Unicode)]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static extern bool MoveFileEx(string existing, string replacement, uint flags);
    }
}
