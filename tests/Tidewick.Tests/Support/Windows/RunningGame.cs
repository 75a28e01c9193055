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

    /// <summary>Fails, saying what it waited for, when the game ends or the patience runs out first.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            var hasEnded = _process.HasExited;
            var isHopeless = hasEnded || waited.Elapsed > Patience;
            if (condition())
                return;
            if (isHopeless)
            {
                var why = hasEnded ? "the game ended" : $"{Patience.TotalSeconds} s passed";
                Assert.Fail(string.Join('\n', [$"Waited in vain for {what}: {why}.", .. Log.Union(Console).Take(60)]));
            }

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

    /// <summary>Waits until the window shows something else than it does now: a frame has been drawn since.</summary>
    public void WaitForNextPicture(string what)
    {
        SKColor[] before;
        using (var picture = Screenshot())
            before = picture.Pixels;
        WaitForPicture(picture => !picture.Pixels.AsSpan().SequenceEqual(before), what);
    }

    public SKBitmap Screenshot() => Display.Capture(Size);

    /// <summary>
    /// Waits until a part of the window holds still, presses a key, and waits until the part shows that the game took
    /// it, so that the next press cannot run into this one.
    /// </summary>
    /// <param name="part">In shares of the window's size: (0, 0, 0.5, 0.5) is its top left quarter.</param>
    public void PressAndWatch(string key, SKRect part, string what)
    {
        var area = Scale(part, Size);
        SKColor[] still = [];
        WaitForPicture(
            picture =>
            {
                var now = Crop(picture, area);
                var isStill = now.AsSpan().SequenceEqual(still);
                still = now;
                return isStill;
            },
            $"the part of the window where {key} shows {what} to hold still");
        Press(key);
        WaitForPicture(picture => !Crop(picture, area).AsSpan().SequenceEqual(still), $"{key} to show {what}");
    }

    /// <summary>Clicks a pixel of the window, counted from its top left.</summary>
    public void Click(int x, int y, int button = 1) =>
        Display.Do("mousemove", "--window", Window, x, y, "click", button);

    /// <summary>Presses keys in turn, by their X names: "Return", "shift+q", once the window has the keyboard.</summary>
    public void Press(params string[] keys)
    {
        Focus();
        Display.Do(["key", "--window", 0, .. keys]);
    }

    /// <summary>Gives the window the keyboard, as a window manager would, and waits until the system says it has.</summary>
    public void Focus()
    {
        if (HasFocus())
            return;
        Display.Do("windowfocus", Window);
        WaitUntil(HasFocus, "the window to have the keyboard");
    }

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

    private static SKRectI Scale(SKRect part, Resolution size) => SKRectI.Round(
        new SKRect(part.Left * size.Width, part.Top * size.Height, part.Right * size.Width, part.Bottom * size.Height));

    private static SKColor[] Crop(SKBitmap picture, SKRectI area)
    {
        var pixels = picture.Pixels;
        var part = new SKColor[area.Width * area.Height];
        for (var row = 0; row < area.Height; row++)
            pixels.AsSpan(((area.Top + row) * picture.Width) + area.Left, area.Width).CopyTo(part.AsSpan(row * area.Width));
        return part;
    }

    private bool HasLogged(string text) => Log.Any(line => line.Contains(text, StringComparison.Ordinal));

    private bool HasFocus() => Display.Do("getwindowfocus") == Window;

    /// <summary>
    /// Does a window manager's part once the game's one window is mapped: places it at the top left, and gives it the
    /// keyboard.
    /// </summary>
    private string TakeWindow()
    {
        string[] found = [];
        WaitUntil(
            () => (found = Display.Do("search", "--onlyvisible", "--name", ".").Split('\n')) is [{ Length: > 0 }],
            "the window to be mapped, and alone");
        var window = found[0];
        Display.Do("windowmove", window, 0, 0, "windowfocus", window);
        WaitUntil(() => Display.Do("getwindowfocus") == window, "the window to have the keyboard");
        return window;
    }
}
