/*
 * Serves every backend call from one file holding an array of players, each with their props and
 * scores. Identify comes first: it sets the current player, on whom all the other calls but
 * GetEntries depend. Changes build a new record and pass it to Keep, which writes the whole array
 * before the field moves on. Reads rank all scores afresh from the file.
 */
namespace Tidewick.Runtime.Game.Platform;

/// <summary>The backend of a game that has none: every score made on this machine, kept in a file.</summary>
public sealed class LocalBackendClient : IBackendClient
{
    private const int PageSize = 50;

    private readonly StoreFile<Player[]> _file = new("leaderboard");
    private Player? _player;

    private Player Identified => _player ?? throw new ServiceException("The player has not been identified.");

    /// <summary>
    /// An unknown player is held only in memory, and first reaches the file when Keep stores a prop
    /// or a score.
    /// </summary>
    public Task Identify(string service, string identifier) => Answer(() =>
        _player = Players().FirstOrDefault(player => player.Is(service, identifier))
            ?? new Player(service, identifier, [], []));

    /// <summary>
    /// Records compare by value, so a prop with the same key and value causes no write; the same
    /// key with another value replaces the old prop.
    /// </summary>
    public Task SetPlayerProp(Prop prop) => Answer(() => Identified.Props.Contains(prop)
        ? Identified
        : Keep(Identified with { Props = [.. Identified.Props.Where(other => other.Key != prop.Key), prop] }));

    public Task AddEntry(string leaderboard, float score, Prop[] props) =>
        Answer(() => Keep(Identified with { Scores = [.. Identified.Scores, new Score(leaderboard, score, props)] }));

    public Task<BackendPage> GetEntries(string leaderboard, int page) =>
        Answer(() => Page(Ranking(leaderboard), page));

    /// <summary>
    /// Filtering comes after ranking, so the positions still count everybody's entries. Reading
    /// Identified first makes the call fail without a player, even when the board is empty.
    /// </summary>
    public Task<BackendPage> GetOwnEntries(string leaderboard) => Answer(() =>
    {
        var own = Identified;
        return Page(Ranking(leaderboard).Where(entry => IsOwn(entry.PlayerAlias)), page: 0);

        bool IsOwn(PlayerAlias alias) => own.Is(alias.Service, alias.Identifier);
    });

    public Task DeleteAccount(string currentPassword) => Answer(() =>
    {
        _file.Write([.. Others()]);
        return _player = null;
    });

    /// <summary>
    /// The work runs at once on the caller's thread. Only a ServiceException ends up in the task;
    /// another exception leaves the call itself.
    /// </summary>
    private static Task<T> Answer<T>(Func<T> work)
    {
        try
        {
            return Task.FromResult(work());
        }
        catch (ServiceException exception)
        {
            return Task.FromException<T>(exception);
        }
    }

    private static BackendPage Page(IEnumerable<BackendEntry> entries, int page)
    {
        // Everything beyond the page is counted too: with 51 entries page 0 is not the last, with
        // 50 it is.
        var rest = entries.Skip(page * PageSize).ToArray();
        return new BackendPage([.. rest.Take(PageSize)], IsLastPage: rest.Length <= PageSize);
    }

    private Player[] Players() => _file.Read() ?? [];

    private IEnumerable<Player> Others()
    {
        var own = Identified;
        return Players().Where(player => !player.Is(own.Service, own.Identifier));
    }

    /// <summary>
    /// The write comes first, so if it fails the current player stays as last stored. The player
    /// moves to the end of the array.
    /// </summary>
    private Player Keep(Player player)
    {
        _file.Write([.. Others(), player]);
        return _player = player;
    }

    /// <summary>
    /// The id is the player's index in the file, so it can change with each write. Equal scores
    /// keep the file's order, because the sort is stable.
    /// </summary>
    private IEnumerable<BackendEntry> Ranking(string leaderboard) => Players()
        .SelectMany((player, id) => player.Scores
            .Where(score => score.Leaderboard == leaderboard)
            .Select(score => new BackendEntry(0, score.Value, player.ToAlias(id), score.Props)))
        .OrderByDescending(entry => entry.Score)
        .Select((entry, position) => entry with { Position = position });

    private sealed record Player(string Service, string Identifier, Prop[] Props, Score[] Scores)
    {
        public bool Is(string service, string identifier) => Service == service && Identifier == identifier;

        public PlayerAlias ToAlias(int id) => new(id, Service, Identifier, new BackendPlayer(Guid.Empty, Props));
    }

    private sealed record Score(string Leaderboard, float Value, Prop[] Props);
}
