namespace Tidewick.Runtime.Game.Platform;

/// <summary>The board of won runs. Its tasks fail with a <see cref="ServiceException"/>.</summary>
public abstract class LeaderBoard : Component
{
    public static LeaderBoard Instance => Scene.Require<LeaderBoard>();

    public abstract Task AddNewEntry(float score, GameDifficulty difficulty);

    /// <param name="page">From 0, best score first.</param>
    public abstract Task<(LeaderboardEntry[] Entries, bool IsLastPage)> GetLeaderBoardEntries(int page);

    /// <returns>The empty entry, which has no name, for a player who has not won yet.</returns>
    public abstract Task<LeaderboardEntry> GetIdentifiedPlayersHighestEntry();

    public abstract Task DeleteLeaderboardData();
}
