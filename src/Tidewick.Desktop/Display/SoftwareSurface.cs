/*
 * Keeps a bitmap of the frame's size that Skia draws into, and on Present converts it into the
 * window's own surface. The window is only borrowed, and outlives this object.
 */
using SkiaSharp;
using Tidewick.Engine.Hosting;

namespace Tidewick.Desktop.Display;

/// <summary>Draws on the CPU and copies the result into the window, for a machine without OpenGL.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? _pixels;
    private SKCanvas? _canvas;

    public SKCanvas? BeginFrame(Resolution size)
    {
        // Also true on the first frame, when there is no bitmap yet.
        if (_pixels?.Width != size.Width || _pixels.Height != size.Height)
        {
            Dispose();
            _pixels = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new SKCanvas(_pixels);
        }

        return _canvas;
    }

    /// <summary>
    /// Drawing on a bitmap's canvas is done at once, so nothing is left to start.
    /// </summary>
    public void Submit()
    {
    }

    public void Present(bool waitsForDisplay)
    {
        // Fetched for each frame, since resizing the window invalidates its surface. The sizes may
        // differ for a moment, so only the part common to both is copied.
        var target = SDL_GetWindowSurface(window);
        if (target is null || _pixels is null)
            return;

        SDL_ConvertPixels(
            Math.Min(_pixels.Width, target->w), Math.Min(_pixels.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, _pixels.GetPixels(), _pixels.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        _pixels?.Dispose();
    }
}
