namespace Tidewick.Playtest.Bot.Runs;

/// <summary>How a run came to an end.</summary>
public enum Ending
{
    Won,
    Lost,

    /// <summary>The game stopped moving on, or the bot could not find its way.</summary>
    Stuck,
}
