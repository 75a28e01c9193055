namespace Tidewick.Runtime.Game.Platform;

/// <summary>A won run on the leaderboard.</summary>
/// <param name="playerName">Comes from outside, and may hold anything.</param>
/// <param name="score">The run's revenue.</param>
/// <param name="rank">From 0, or <see cref="Unranked"/>.</param>
public readonly record struct LeaderboardEntry(
    string? playerName, float score, Store store, int rank, GameDifficulty difficulty)
{
    public const int Unranked = -1;
}
