using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Platform;

/// <summary>Hides its object on phones and tablets.</summary>
public sealed class ShowOnlyOnPC : PlatformSwitch
{
    protected override bool IsShown => !PlatformUtil.IsOnMobile();
}
