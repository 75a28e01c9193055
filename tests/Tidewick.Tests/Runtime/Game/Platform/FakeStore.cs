/*
 * Stands in for a platform store by leaving sign-ins, cloud reads and review requests open until
 * the test completes their task sources, while the other calls finish at once and those that act
 * on the store are noted in Calls.
 */
using Tidewick.Runtime.Game.Platform;

namespace Tidewick.Tests.Runtime.Game.Platform;

/// <summary>A store that answers only when the test does so for it.</summary>
internal sealed class FakeStore : IStoreClient
{
    public static StoreAccount Player { get; } = new("store-id", "Ama");

    /// <summary>
    /// A source that is never completed plays a store that never answers. SetResult works only once
    /// per source.
    /// </summary>
    public TaskCompletionSource<bool> Automatic { get; } = new();

    public TaskCompletionSource<bool> Manual { get; } = new();

    public TaskCompletionSource<byte[]?> SavedGame { get; } = new();

    public TaskCompletionSource<ReviewTicket?> Review { get; } = new();

    /// <summary>
    /// Holds achievement ids next to the words "list", "commit" and "review", in the order of the
    /// calls.
    /// </summary>
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Signing in does not fill this; a test that lets a sign-in succeed has to set the account
    /// itself.
    /// </summary>
    public StoreAccount? Account { get; set; }

    public Task<bool> SignInAutomatically() => Automatic.Task;

    public Task<bool> SignInManually() => Manual.Task;

    public Task<bool> UnlockAchievement(string id) => Note(id, true);

    /// <summary>
    /// The noted calls double as the set of unlocked achievements, so an id counts as unlocked as
    /// soon as it was sent.
    /// </summary>
    public bool IsUnlocked(string id) => Calls.Contains(id);

    public void ShowAchievements() => Calls.Add("list");

    public Task<byte[]?> ReadSavedGame(string name) => SavedGame.Task;

    public Task<CloudSaveStatus> CommitSavedGame(string name, byte[] content, string description) =>
        Note("commit", CloudSaveStatus.Success);

    public Task<ReviewTicket?> RequestReview() => Review.Task;

    public Task LaunchReview(ReviewTicket ticket) => Note("review", true);

    private Task<T> Note<T>(string call, T result)
    {
        Calls.Add(call);
        return Task.FromResult(result);
    }
}
