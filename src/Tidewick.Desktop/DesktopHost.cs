using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Tidewick.Desktop.Devices;
using Tidewick.Desktop.Display;
using Tidewick.Desktop.Files;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Input;

namespace Tidewick.Desktop;

/// <summary>The player's computer, with one window on it.</summary>
public sealed class DesktopHost : Host, IDisposable
{
    private readonly LogFile _log;
    private readonly Cursors _cursors = new();
    private bool? _wantedFullScreen;
    private Resolution? _wantedSize;
    private Task<SystemPicture>? _icon;

    /// <exception cref="DisplayException">No window can be opened.</exception>
    public DesktopHost(string title, string dataFolder, LogFile log)
    {
        _log = log;
        PersistentDataPath = dataFolder;
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // A finger or a pen would otherwise press twice, as a touch and as a mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");

        Window = new GameWindow(title, log);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            log.Write(LogLevel.Warning, $"Gamepads will not work: {SDL_GetError()}");
    }

    public override bool IsMobile => false;

    public override string PersistentDataPath { get; }

    public override string TemporaryCachePath =>
        Directory.CreateDirectory(Path.Combine(PersistentDataPath, "Cache")).FullName;

    public override string ApplicationDataPath => AppContext.BaseDirectory;

    /// <summary>Hashed, since it may be sent to a leaderboard.</summary>
    public override string DeviceId => Convert.ToHexStringLower(
        SHA256.HashData(Encoding.UTF8.GetBytes($"{Environment.MachineName}/{Environment.UserName}")).AsSpan(0, 16));

    public override string Language => CultureInfo.CurrentUICulture.Name;

    public override Resolution Screen => Window.Size;

    public override IReadOnlyList<Resolution> Resolutions => Window.ListResolutions();

    public override bool IsFullScreen
    {
        get => _wantedFullScreen ?? Window.IsFullScreen;
        set => _wantedFullScreen = value;
    }

    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set
        {
            if (!SDL_SetClipboardText(value))
                WriteLog(LogLevel.Warning, $"Could not copy to the clipboard: {SDL_GetError()}");
        }
    }

    internal GameWindow Window { get; }

    /// <summary>Full screen always has the desktop's own resolution.</summary>
    public override void SetResolution(Resolution resolution, bool fullScreen)
    {
        _wantedFullScreen = fullScreen;
        _wantedSize = fullScreen ? null : resolution;
    }

    public override void SetCursor(Sprite picture) => _cursors.Show(picture, Window.ContentScale);

    /// <summary>The icon is rasterised on another thread, and comes with a later frame.</summary>
    public void SetIcon(Sprite picture) => _icon = Task.Run(() => GameWindow.MakeIcon(picture));

    public override void SubmitDrawing() => Window.Surface.Submit();

    public override string? LetterOn(Key key) => KeyMap.LetterOn(key);

    public override void Open(Uri address)
    {
        if (address.Scheme is not ("http" or "https" or "file"))
            WriteLog(LogLevel.Warning, $"Refused to open an address of the kind \"{address.Scheme}\".");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            WriteLog(LogLevel.Warning, $"Could not open {address}: {SDL_GetError()}");
    }

    public override void WriteLog(LogLevel level, string message) => _log.Write(level, message);

    /// <returns>What to draw on; none while nobody can see the window.</returns>
    public SKCanvas? BeginFrame()
    {
        Window.MeasureSize();
        return Window.IsVisible ? Window.Surface.BeginFrame(Window.Size) : null;
    }

    /// <summary>Shows what has been drawn on the canvas, if there was one.</summary>
    public void EndFrame(SKCanvas? canvas)
    {
        if (canvas is not null)
        {
            // Shown only now, the window has this frame in it from the start, instead of standing empty until then.
            if (!Window.IsShown)
                Window.Show();
            Window.Surface.Present(waitsForDisplay: TargetFrameRate > 0);
        }

        ApplyWindowChanges();
        ApplyIcon();
    }

    public void Dispose()
    {
        _cursors.Dispose();
        if (_icon is { IsCompletedSuccessfully: true })
            _icon.Result.Dispose();
        Window.Dispose();
        SDL_Quit();
    }

    private void ApplyIcon()
    {
        if (_icon is not { IsCompleted: true } icon)
            return;

        _icon = null;
        if (icon.IsCompletedSuccessfully)
        {
            using var picture = icon.Result;
            Window.SetIcon(picture);
        }
        else
        {
            WriteLog(LogLevel.Warning, $"The window has no icon: {icon.Exception?.InnerException?.Message}");
        }
    }

    /// <summary>Called between frames, since resizing takes away the surface that a frame draws on.</summary>
    private void ApplyWindowChanges()
    {
        if (_wantedFullScreen is { } fullScreen)
            Window.IsFullScreen = fullScreen;
        if (_wantedSize is { } size)
            Window.Resize(size);
        (_wantedFullScreen, _wantedSize) = (null, null);
    }
}
