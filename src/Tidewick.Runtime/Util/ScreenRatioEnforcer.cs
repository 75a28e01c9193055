using Tidewick.Engine.Hosting;

namespace Tidewick.Runtime.Util;

/// <summary>Sets the largest 16:9 resolution that fits the screen, once.</summary>
public sealed class ScreenRatioEnforcer : Component
{
    protected override void OnFirstFrame()
    {
        var host = Host.Current;
        var (width, height) = host.Screen;
        var fitted = new Resolution(Math.Min(width, height * 16 / 9), Math.Min(height, width * 9 / 16));
        host.SetResolution(fitted, host.IsFullScreen);
    }
}
