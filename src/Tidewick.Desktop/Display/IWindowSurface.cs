using SkiaSharp;

namespace Tidewick.Desktop;

/// <summary>What a window's frames are drawn on.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <returns>None while there is nothing to draw on.</returns>
    SKCanvas? BeginFrame(Resolution size);

    void Present(bool waitsForDisplay);
}
