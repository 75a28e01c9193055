/*
 * Translates between the game's leaderboard terms and the client in Backend.Client, whose entries
 * carry name and difficulty as props. Client failures pass through the returned tasks.
 */
namespace Tidewick.Runtime.Game.Platform;

/// <summary>The leaderboard at the game backend.</summary>
public sealed class TaloLeaderBoard : LeaderBoard
{
    public const string LeaderboardName = "Default";
    public const string DifficultyProp = "difficulty";

    /// <summary>The name of a player who has given none.</summary>
    public const string UnknownPlayer = "Unknown";

    public override Task AddNewEntry(float score, GameDifficulty difficulty)
    {
        // Revenue can outgrow a float, and JSON has no infinity.
        var finiteScore = Math.Min(score, float.MaxValue);
        return Backend.Client.AddEntry(LeaderboardName, finiteScore, [new Prop(DifficultyProp, difficulty.ToString())]);
    }

    public override async Task<(LeaderboardEntry[] Entries, bool IsLastPage)> GetLeaderBoardEntries(int page)
    {
        var answer = await Backend.Client.GetEntries(LeaderboardName, page);
        return ([.. answer.Entries.Select(Convert)], answer.IsLastPage);
    }

    /// <summary>
    /// Takes the first of the player's own entries, so it relies on the client giving the best one
    /// first. The position is dropped for Unranked. Without entries the default has rank 0, which
    /// is also the top rank, so only the missing name tells them apart.
    /// </summary>
    public override async Task<LeaderboardEntry> GetIdentifiedPlayersHighestEntry() =>
        (await Backend.Client.GetOwnEntries(LeaderboardName)).Entries is [var best, ..]
            ? Convert(best) with { rank = LeaderboardEntry.Unranked }
            : default;

    public override Task DeleteLeaderboardData() => Backend.Client.DeleteAccount("");

    /// <summary>
    /// Missing props do not fail the page: the name becomes UnknownPlayer and the difficulty Baby.
    /// </summary>
    private static LeaderboardEntry Convert(BackendEntry entry) => new(
        Prop.Find(entry.PlayerAlias.Player.Props, BackendPlayer.UsernameProp) ?? UnknownPlayer,
        entry.Score,
        StoreTransformation.ToStore(entry.PlayerAlias.Service),
        entry.Position,
        GameDifficultyExtensions.FromString(Prop.Find(entry.Props, DifficultyProp) ?? nameof(GameDifficulty.Baby)));
}
