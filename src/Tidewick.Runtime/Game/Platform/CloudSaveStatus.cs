namespace Tidewick.Runtime.Game.Platform;

/// <summary>How the commit of a saved game ended.</summary>
public enum CloudSaveStatus
{
    Success,
    Failed,
}
