using Tidewick.Engine.Hosting;

namespace Tidewick.Desktop.Files;

/// <summary>
/// The log in the data folder, flushed as it is written, with the last start's log kept beside it. Warnings and errors
/// go to the console too, and everything does once the file cannot be written.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "Player.log";
    public const string PreviousName = "Player-prev.log";

    /// <summary>Bytes. An error that comes in every frame must not fill the disk.</summary>
    private const long LargestSize = 32 << 20;

    private readonly Lock _lock = new();
    private readonly TextWriter _console;
    private StreamWriter? _file;

    public LogFile(string folder, TextWriter console)
    {
        _console = console;
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, Name);
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, PreviousName), overwrite: true);

            // Unbuffered, so that closing the file after a failed write does not fail again.
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
            _file = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Write(LogLevel.Warning, $"The data folder {folder} cannot be written: {exception.Message}");
        }
    }

    public void Write(LogLevel level, string message)
    {
        var prefix = $"[{level.ToString().ToLowerInvariant()}] ";
        var lines = prefix + message.ReplaceLineEndings(Environment.NewLine + prefix);
        lock (_lock)
        {
            if (!TryAppend(lines) || level != LogLevel.Info)
                _console.WriteLine(lines);
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private bool TryAppend(string lines)
    {
        if (_file is null || _file.BaseStream.Position > LargestSize)
            return false;

        try
        {
            _file.WriteLine(lines);
            return true;
        }
        catch (IOException exception)
        {
            Dispose();
            Write(LogLevel.Warning, $"{Name} cannot be written any more: {exception.Message}");
            return false;
        }
    }
}
