namespace Tidewick.Runtime.Game.Run;

/// <summary>What a difficulty changes.</summary>
public sealed class DifficultyBasedValues
{
    public required GameDifficulty gameDifficulty;
    public required int baseDayTimeInSeconds;

    /// <summary>One for each day, and last the boss's.</summary>
    public required int[] rents;
}
