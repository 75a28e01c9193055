namespace Tidewick.Runtime.Game.Control;

/// <summary>What the current state asks of the piggy bank.</summary>
public enum PiggyCommand
{
    Show = 0,
    Hidden = 1,

    /// <summary>Stay where you are.</summary>
    None = 2,
}
