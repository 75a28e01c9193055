namespace Tidewick.Playtest.Bot.Runs;

/// <summary>What the player has unlocked before the run.</summary>
public enum Unlocks
{
    Fresh,
    All,
}
