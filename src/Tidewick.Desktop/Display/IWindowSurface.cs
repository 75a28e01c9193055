using SkiaSharp;
using Tidewick.Engine.Hosting;

namespace Tidewick.Desktop.Display;

/// <summary>What a window's frames are drawn on.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <returns>None while there is nothing to draw on.</returns>
    SKCanvas? BeginFrame(Resolution size);

    /// <summary>Starts on what has been drawn so far, without waiting for it.</summary>
    void Submit();

    void Present(bool waitsForDisplay);
}
