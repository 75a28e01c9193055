using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using Tidewick.Desktop.Files;
using Tidewick.Engine.Hosting;
using Tidewick.Testing;

namespace Tidewick.Tests.Support.Windows;

/// <summary>The real executable, with a data folder of its own, worked from outside as a player would.</summary>
public sealed class RunningGame : IDisposable
{
    /// <summary>Generous, since only a failing test ever waits it out.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TemporaryFolder _folder = new();
    private readonly ConcurrentQueue<string> _console = new();
    private readonly VirtualDisplay? _display;
    private readonly Process _process;

    /// <param name="display">None stands for a machine without one.</param>
    /// <param name="environment">Set on top of the defaults: a fresh data folder and a mute sound device.</param>
    public RunningGame(
        VirtualDisplay? display, Dictionary<string, string>? environment = null, string program = "Tidewick.Desktop")
    {
        _display = display;
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{program}.dll")])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = "none",
                ["LC_ALL"] = "C.UTF-8",
                ["SDL_AUDIO_DRIVER"] = "dummy",
                [DataFolder.Variable] = _folder.Path,
            },
        };
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;

        Folder = start.Environment[DataFolder.Variable]!;
        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                _console.Enqueue(line.Data);
        };
        _process.BeginErrorReadLine();
    }

    public string Folder { get; }

    public IEnumerable<string> Console => _console;

    public string[] Log =>
        Path.Combine(Folder, LogFile.Name) is var file && File.Exists(file) ? File.ReadAllLines(file) : [];

    /// <summary>The lines of the log that tell of a fault.</summary>
    public IEnumerable<string> Errors => Log.Where(GameDriver.IsFaultLine);

    public string Title => Display.Do("getwindowname", Window);

    public Resolution Size
    {
        get
        {
            var sides = Display.Do("getwindowgeometry", Window).Split(' ')[^1].Split('x');
            var numbers = Array.ConvertAll(sides, side => int.Parse(side, CultureInfo.InvariantCulture));
            return new Resolution(numbers[0], numbers[1]);
        }
    }

    private VirtualDisplay Display => _display ?? throw new InvalidOperationException("There is no display.");

    private string Window => field ??= TakeWindow();

    public void WaitUntil(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            var isHopeless = _process.HasExited || waited.Elapsed > Patience;
            if (condition())
                return;
            if (isHopeless)
                Assert.Fail(string.Join('\n', [$"Waited in vain for {what}.", .. Log.Union(Console).Take(60)]));
            Thread.Sleep(millisecondsTimeout: 50);
        }
    }

    public void WaitForLog(string text) => WaitUntil(() => HasLogged(text), $"\"{text}\" in the log");

    public void WaitForPicture(Func<SKBitmap, bool> condition, string what) => WaitUntil(
        () =>
        {
            using var picture = Screenshot();
            return condition(picture);
        },
        what);

    public SKBitmap Screenshot() => Display.Capture(Size);

    /// <summary>Clicks a pixel of the window, counted from its top left.</summary>
    public void Click(int x, int y, int button = 1) =>
        Display.Do("mousemove", "--window", Window, x, y, "click", button);

    /// <summary>Presses keys in turn, by their X names: "Return", "shift+q".</summary>
    public void Press(params string[] keys) => Display.Do(["windowfocus", Window, "key", "--window", 0, .. keys]);

    /// <summary>For a screen that may still be on its way in, and so miss the first presses.</summary>
    public void PressUntilLogged(string key, string text) => WaitUntil(
        () =>
        {
            if (HasLogged(text))
                return true;
            Press(key);
            return false;
        },
        $"{key} to lead to \"{text}\"");

    public void Resize(int width, int height) => Display.Do("windowsize", Window, width, height);

    /// <summary>Presses the window's close button and returns the exit code.</summary>
    public int Close()
    {
        var window = nint.Parse(Window, CultureInfo.InvariantCulture);
        if (!_process.HasExited)
            Display.RequestClose(window);
        return WaitForExit();
    }

    /// <summary>Has the system ask the game to end, and returns the exit code.</summary>
    public int Terminate()
    {
        _process.Terminate();
        return WaitForExit();
    }

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game is still running.");
        _process.WaitForExit(); // Only the wait without a limit reads the console to its end.
        return _process.ExitCode;
    }

    /// <summary>Ends the game at once, with no chance to finish anything.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
        _folder.Dispose();
    }

    private bool HasLogged(string text) => Log.Any(line => line.Contains(text, StringComparison.Ordinal));

    /// <summary>Does a window manager's part: places the window, at the top left, and gives it the keyboard.</summary>
    private string TakeWindow()
    {
        var window = "";
        WaitUntil(() => (window = Display.Do("search", "--onlyvisible", "--name", ".")).Length > 0, "the window");
        Display.Do("windowmove", window, 0, 0, "windowfocus", window);
        return window;
    }
}
