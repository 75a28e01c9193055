namespace Tidewick.Runtime.Game.Platform;

/// <summary>Hides its object everywhere but on iOS.</summary>
public sealed class ShowOnlyOnIOS : PlatformSwitch
{
    protected override bool IsShown => OperatingSystem.IsIOS();
}
