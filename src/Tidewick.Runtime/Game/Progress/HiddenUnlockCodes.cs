namespace Tidewick.Runtime.Game.Progress;

/// <summary>The secrets of the sushi mat.</summary>
public enum HiddenUnlockCodes
{
    DemoSupportGoblin,
    LunarNewYearHorse,
    DefinitelyNotAGoblin,
}
