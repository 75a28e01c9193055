namespace Tidewick.Runtime.Game.Platform;

/// <summary>
/// Knows the player and keeps the leaderboards. Only reading a page works before <see cref="Identify"/> has, and every
/// failure is a <see cref="ServiceException"/>.
/// </summary>
public interface IBackendClient
{
    /// <summary>Finds the player, or makes a new one. All later calls are on their behalf.</summary>
    Task Identify(string service, string identifier);

    Task SetPlayerProp(Prop prop);

    Task AddEntry(string leaderboard, float score, Prop[] props);

    /// <param name="page">From 0, best score first.</param>
    Task<BackendPage> GetEntries(string leaderboard, int page);

    /// <summary>The first page of the player's own entries.</summary>
    Task<BackendPage> GetOwnEntries(string leaderboard);

    Task DeleteAccount(string currentPassword);
}
