namespace Tidewick.Runtime.Util;

public static class PlatformUtil
{
    public static bool IsOnMobile() => Host.Current.IsMobile;
}
