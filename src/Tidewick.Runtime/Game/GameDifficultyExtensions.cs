namespace Tidewick.Runtime.Game;

/// <summary>Reads the difficulty names that the leaderboard stores.</summary>
public static class GameDifficultyExtensions
{
    /// <summary>Anything but an exact name is <see cref="GameDifficulty.Baby"/>.</summary>
    public static GameDifficulty FromString(string? difficulty) =>
        Array.Find(Enum.GetValues<GameDifficulty>(), value => value.ToString() == difficulty);
}
