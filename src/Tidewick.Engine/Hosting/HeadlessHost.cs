/*
 * Stands in for a real machine with fixed answers and folders under the one given, and keeps what
 * the game does to the outside in properties and a log that a test can read. Nothing is shown or
 * opened.
 */
using System.Collections.Concurrent;
using Tidewick.Engine.Graphics;

namespace Tidewick.Engine.Hosting;

/// <summary>A host with no window, for tests and tools. It remembers what the game asks of the outside.</summary>
/// <param name="folder">Holds everything the game writes.</param>
public sealed class HeadlessHost(string folder, bool isMobile = false, bool hasNetwork = true) : Host
{
    /// <summary>
    /// Entries may be written from any thread while a test reads them, hence the concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> _log = new();
    private Resolution _screen = new(1920, 1080);

    public override bool IsMobile => isMobile;

    public override bool HasNetwork => hasNetwork;

    /// <summary>
    /// Made once, with the host; the cache and application folders are instead made, if missing, at
    /// each read of their property.
    /// </summary>
    public override string PersistentDataPath { get; } = CreateFolder(folder, "data");

    public override string TemporaryCachePath => CreateFolder(folder, "cache");

    public override string ApplicationDataPath => CreateFolder(folder, "application");

    public override string DeviceId => "headless";

    public override string UserName => "Diver";

    public override string Language => "en";

    public override Resolution Screen => _screen;

    public override IReadOnlyList<Resolution> Resolutions { get; } = [new(1280, 720), new(1920, 1080)];

    public override bool IsFullScreen { get; set; }

    public override string Clipboard { get; set; } = "";

    public Sprite? Cursor { get; private set; }

    public OnScreenKeyboard? Keyboard { get; private set; }

    public List<Uri> Opened { get; } = [];

    public IEnumerable<string> Errors => Logged(LogLevel.Error);

    /// <summary>
    /// The filter runs when the result is enumerated, so a kept result also reflects entries logged
    /// later. Reading takes nothing out.
    /// </summary>
    public IEnumerable<string> Logged(LogLevel level) =>
        _log.Where(entry => entry.Level == level).Select(entry => entry.Message);

    public void ClearLog() => _log.Clear();

    /// <summary>Takes the oldest entry out of the log.</summary>
    public bool TryTakeLogEntry(out (LogLevel Level, string Message) entry) => _log.TryDequeue(out entry);

    /// <summary>Readies the host for another start of the game.</summary>
    public void ForgetQuit() => IsQuitRequested = false;

    /// <summary>
    /// Any size is accepted, whether or not Resolutions lists it.
    /// </summary>
    public override void SetResolution(Resolution resolution, bool fullScreen)
    {
        _screen = resolution;
        IsFullScreen = fullScreen;
    }

    public override void SetCursor(Sprite picture) => Cursor = picture;

    /// <summary>
    /// On a host that is not mobile this returns null and also sets Keyboard to null.
    /// </summary>
    public override OnScreenKeyboard? OpenKeyboard(string text, string placeholder) =>
        Keyboard = isMobile ? new OnScreenKeyboard(text, placeholder) : null;

    /// <summary>
    /// Host.Share ends up here too, so shared files are listed among the opened addresses.
    /// </summary>
    public override void Open(Uri address) => Opened.Add(address);

    public override void WriteLog(LogLevel level, string message) => _log.Enqueue((level, message));

    private static string CreateFolder(string parent, string name) =>
        Directory.CreateDirectory(Path.Combine(parent, name)).FullName;
}
