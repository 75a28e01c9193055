using SkiaSharp;
using Tidewick.Engine.Hosting;

namespace Tidewick.Desktop.Display;

/// <summary>Draws into a window with OpenGL.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;

    /// <summary>Bytes. Every picture in use should stay on the GPU, at 4K too.</summary>
    private const long TextureBudget = 512 << 20;

    /// <summary>Skia would keep the texture of every text that was ever shown, up to the budget.</summary>
    private const long SpareTextureMilliseconds = 2000;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _context;
    private readonly delegate* unmanaged<void> _glFlush = (delegate* unmanaged<void>)FindFunction("glFlush");
    private SKSurface? _surface;
    private Resolution _size;
    private bool? _waitsForDisplay;
    private bool _hasShownAny;
    private bool _isFramePending;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        _window = window;
        _gl = gl;
        _context = context;
        context.SetResourceCacheLimit(TextureBudget);
    }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
            return new GlSurface(window, gl, context);

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public SKCanvas? BeginFrame(Resolution size)
    {
        if (size != _size)
        {
            _size = size;
            _surface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
            _surface = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface?.Canvas;
    }

    public void Submit()
    {
        ShowPendingFrame();
        _context.Flush();
        _glFlush();
    }

    /// <summary>
    /// Waiting for the display, a frame is shown at once. Uncapped, it is handed over and shown only once the next one
    /// has been put together: software GL then fills in one frame while the game prepares the next, as a GPU would,
    /// instead of the two taking turns.
    /// </summary>
    public void Present(bool waitsForDisplay)
    {
        if (waitsForDisplay != _waitsForDisplay)
            SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        _waitsForDisplay = waitsForDisplay;
        ShowPendingFrame();
        _context.Flush();
        if (waitsForDisplay || !_hasShownAny)
        {
            SDL_GL_SwapWindow(_window);
            _hasShownAny = true;
        }
        else
        {
            _glFlush();
            _isFramePending = true;
        }

        _context.PurgeUnusedResources(SpareTextureMilliseconds);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    /// <summary>Comes before anything more is drawn on the window, which would land in the frame still to be shown.</summary>
    private void ShowPendingFrame()
    {
        if (_isFramePending)
            SDL_GL_SwapWindow(_window);
        _isFramePending = false;
    }

    // GLX makes up an address for any name at all, and Skia would call the EGL functions that it then seems to have.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
