using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Platform;

/// <summary>Hides its object on a desktop.</summary>
public sealed class ShowOnlyOnMobile : PlatformSwitch
{
    protected override bool IsShown => PlatformUtil.IsOnMobile();
}
