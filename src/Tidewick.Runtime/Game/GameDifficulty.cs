namespace Tidewick.Runtime.Game;

/// <summary>Saves hold the number and the leaderboard the name, so neither may change.</summary>
public enum GameDifficulty
{
    Baby,
    Normal,
    Chef,
    King,
    Devil,
}
