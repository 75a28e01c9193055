/*
 * Keeps one profile file, with an id and the unlocked achievements, and one further file per saved
 * game. Signing in loads or creates the profile, and until then no achievement can be unlocked.
 * File work goes through Attempt, which turns a ServiceException into a logged warning and the
 * caller's fallback value.
 */
using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Game.Control;

namespace Tidewick.Runtime.Game.Platform;

/// <summary>The store of a machine that has none: an account, achievements and saved games, in files.</summary>
public sealed class LocalStore : IStoreClient
{
    /// <summary>
    /// The Guid constructor takes an array of exactly this length.
    /// </summary>
    private const int IdBytes = 16;

    private readonly StoreFile<Profile> _file = new("profile");
    private Profile? _profile;

    public StoreAccount? Account { get; private set; }

    /// <summary>
    /// The id is written on first use and read back later, so it stays the same between sessions,
    /// while the name is taken from the settings each time. If the file fails, Account is left as
    /// it was.
    /// </summary>
    public Task<bool> SignInAutomatically() => Attempt(() =>
    {
        _profile = _file.Read() ?? Keep(new Profile(NewId(), []));
        var name = ServiceSettings.Current.PlayerName;
        Account = new StoreAccount(_profile.Id, string.IsNullOrWhiteSpace(name) ? Host.Current.UserName : name);
        return true;
    }, afterFailure: false);

    public Task<bool> SignInManually() => SignInAutomatically();

    /// <summary>
    /// An achievement that is already unlocked gives true without a write. If the write fails, the
    /// profile in memory stays unchanged too, so a later call tries again.
    /// </summary>
    public Task<bool> UnlockAchievement(string id) => Attempt(() =>
    {
        if (_profile is not null && !IsUnlocked(id))
            _profile = Keep(_profile with { Achievements = [.. _profile.Achievements, id] });
        return IsUnlocked(id);
    }, afterFailure: false);

    public bool IsUnlocked(string id) => _profile?.Achievements.Contains(id) ?? false;

    public void ShowAchievements() => GenericSceneLoadHook.Show(Scenes.Achievements);

    /// <summary>
    /// An empty array means that nothing was saved under this name; null means that reading failed.
    /// </summary>
    public Task<byte[]?> ReadSavedGame(string name) =>
        Attempt<byte[]?>(() => Slot(name).Read()?.Content ?? [], afterFailure: null);

    public Task<CloudSaveStatus> CommitSavedGame(string name, byte[] content, string description) => Attempt(() =>
    {
        Slot(name).Write(new SavedGame(description, content));
        return CloudSaveStatus.Success;
    }, afterFailure: CloudSaveStatus.Failed);

    public Task<ReviewTicket?> RequestReview() => Task.FromResult<ReviewTicket?>(new ReviewTicket());

    public Task LaunchReview(ReviewTicket ticket) => Task.CompletedTask;

    private static StoreFile<SavedGame> Slot(string name) => new("cloud-" + name);

    private static string NewId() =>
        new Guid([.. Enumerable.Range(0, IdBytes).Select(_ => (byte)Rng.Range(0, byte.MaxValue + 1))]).ToString();

    private static Task<T> Attempt<T>(Func<T> work, T afterFailure)
    {
        try
        {
            return Task.FromResult(work());
        }
        catch (ServiceException exception)
        {
            Log.Warning($"The local store failed: {exception.Message}");
            return Task.FromResult(afterFailure);
        }
    }

    /// <summary>
    /// Returns the profile only once it is written, so callers assign nothing that the file lacks.
    /// </summary>
    private Profile Keep(Profile profile)
    {
        _file.Write(profile);
        return profile;
    }

    private sealed record Profile(string Id, string[] Achievements);

    private sealed record SavedGame(string Description, byte[] Content);
}
