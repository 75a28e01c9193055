using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Platform;

/// <summary>Hides its object on a desktop and on iOS.</summary>
public sealed class ShowOnlyOnAndroid : PlatformSwitch
{
    protected override bool IsShown => PlatformUtil.IsOnMobile() && !OperatingSystem.IsIOS();
}
