using System.Diagnostics.CodeAnalysis;
using Tidewick.Desktop.Files;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Hosting;

namespace Tidewick.Desktop.Display;

/// <summary>The resizable window, drawn with OpenGL where there is any and in software otherwise.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    /// <summary>How much of the desktop a new window takes.</summary>
    private const float StartingShare = 0.8f;

    private const int IconWidth = 256;

    private static readonly Resolution Smallest = new(640, 360);

    private SDL_Window* _handle;

    public GameWindow(string title, LogFile log)
    {
        StartVideo();
        if (!TryOpenWithGl(title))
        {
            log.Write(LogLevel.Warning, $"There is no OpenGL, so the game draws in software: {SDL_GetError()}");
            OpenInSoftware(title);
        }

        SDL_SetWindowMinimumSize(_handle, Smallest.Width, Smallest.Height);
        MeasureSize();
        log.Write(LogLevel.Info, $"Opened a window of {Size.Width}x{Size.Height} on {SDL_GetCurrentVideoDriver()}.");
    }

    public IWindowSurface Surface { get; private set; }

    /// <summary>In device pixels, as of the start of this frame.</summary>
    public Resolution Size { get; private set; }

    /// <summary>Device pixels to one of the units in which the system reports the window and the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_handle);

    /// <summary>How much larger, in those units, the player wants things on this display.</summary>
    public float ContentScale => Math.Max(1, SDL_GetDisplayContentScale(SDL_GetDisplayForWindow(_handle)));

    /// <summary>Whether it has been shown; it waits for its first frame, so that it never stands empty.</summary>
    public bool IsShown { get; private set; }

    public bool IsVisible => !Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    public bool IsFullScreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set
        {
            SDL_SetWindowFullscreen(_handle, value);
            SDL_SyncWindow(_handle);
        }
    }

    public void MeasureSize()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(_handle, &width, &height))
            Size = new Resolution(Math.Max(1, width), Math.Max(1, height));
    }

    public void Resize(Resolution size) =>
        SDL_SetWindowSize(_handle, (int)(size.Width / PixelDensity), (int)(size.Height / PixelDensity));

    /// <returns>Smallest first, and never none.</returns>
    public Resolution[] ListResolutions()
    {
        List<Resolution> found = [Size];
        using var modes = SDL_GetFullscreenDisplayModes(SDL_GetDisplayForWindow(_handle));
        for (var i = 0; i < modes?.Count; i++)
            found.Add(new((int)(modes[i].w * modes[i].pixel_density), (int)(modes[i].h * modes[i].pixel_density)));
        return [.. found.Distinct().OrderBy(size => (size.Width, size.Height))];
    }

    /// <summary>Rasterises an icon for <see cref="SetIcon(SystemPicture)"/>. May be called from any thread.</summary>
    public static SystemPicture MakeIcon(Sprite sprite) => new(sprite, IconWidth / sprite.PixelSize.X);

    public void SetIcon(SystemPicture picture) => SDL_SetWindowIcon(_handle, picture.Surface);

    /// <summary>Call once there is a frame to show in it.</summary>
    public void Show()
    {
        SDL_ShowWindow(_handle);

        // Until the system has put the window on the screen, what is presented in it would be lost.
        SDL_SyncWindow(_handle);
        IsShown = true;
    }

    /// <summary>Has the system send text, and open its input method beside the place that is typed into.</summary>
    /// <param name="area">In device pixels from the top left; none ends the typing.</param>
    public void SetTypingArea(Rect? area)
    {
        if (area is not { } pixels)
        {
            SDL_StopTextInput(_handle);
            return;
        }

        var (corner, size) = (pixels.Min / PixelDensity, pixels.Size / PixelDensity);
        var place = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(_handle, &place, 0);
        SDL_StartTextInput(_handle);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(_handle);
    }

    private static void StartVideo()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"there is no display ({SDL_GetError()}).");

        // With no display SDL settles for a driver that shows nothing, and the game would run unseen for ever.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new DisplayException("there is no display.");
    }

    private static SDL_Window* Create(string title, SDL_WindowFlags flags)
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &desktop))
            desktop = default;
        var room = new Vector2(desktop.w, desktop.h) * StartingShare / Smallest.Size;
        var size = Vector2.Round(Smallest.Size * Math.Max(1, Math.Min(room.X, room.Y)));
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(title, (int)size.X, (int)size.Y, flags);
    }

    [MemberNotNullWhen(true, nameof(Surface))]
    private bool TryOpenWithGl(string title)
    {
        GlSurface.RequestFormat();
        _handle = Create(title, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (_handle is null)
            return false;

        if (GlSurface.TryCreate(_handle) is not { } surface)
        {
            SDL_DestroyWindow(_handle);
            return false;
        }

        Surface = surface;
        return true;
    }

    [MemberNotNull(nameof(Surface))]
    private void OpenInSoftware(string title)
    {
        // The first request for the surface may replace the window, which had better happen before it is shown.
        _handle = Create(title, 0);
        if (_handle is null || SDL_GetWindowSurface(_handle) is null)
            throw new DisplayException(SDL_GetError() ?? "the system refused.");
        Surface = new SoftwareSurface(_handle);
    }

    private bool Has(SDL_WindowFlags flags) => (SDL_GetWindowFlags(_handle) & flags) != 0;
}
