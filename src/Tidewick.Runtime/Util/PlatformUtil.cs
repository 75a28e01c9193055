using Tidewick.Engine.Hosting;

namespace Tidewick.Runtime.Util;

/// <summary>What kind of device the game runs on.</summary>
public static class PlatformUtil
{
    public static bool IsOnMobile() => Host.Current.IsMobile;
}
