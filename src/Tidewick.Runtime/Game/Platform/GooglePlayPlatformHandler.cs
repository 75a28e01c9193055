/*
 * Carries out the platform calls of a store account through an IStoreClient. Initialize signs in,
 * and its result decides whether the game keeps this handler. Later calls don't rely on that
 * result but look at the store's account each time, and without one they do nothing or return an
 * empty answer. Unlocks and saves run on in the background with their outcome only logged, while
 * loading waits for its result.
 */
using System.Collections.Frozen;
using System.Globalization;
using System.Text;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Achievements;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Platform;

/// <summary>The handler of a player who has a store account.</summary>
public sealed class GooglePlayPlatformHandler(IStoreClient store) : IPlatformHandler
{
    private const int PollMilliseconds = 50;
    private const int SignInMilliseconds = 30_000;
    /// <summary>
    /// Ten minutes, granted twice in a load: once for the sign-in and once for the read.
    /// </summary>
    private const int CloudMilliseconds = 600_000;

    /// <summary>What the store calls each achievement. Players' unlocks are kept under these ids.</summary>
    public static FrozenDictionary<AchievementCodes, string> AchievementIdMap { get; } =
        Enum.GetValues<AchievementCodes>().ToFrozenDictionary(code => code, code => code.ToString().ToLowerInvariant());

    private bool IsSignedIn => store.Account is not null;

    public async Task<bool> Initialize()
    {
        // Polled instead of awaited, because the player may never answer the manual sign-in. A
        // sign-in that throws counts as false, so the caller can go on to the fallback handler.
        var signIn = SignIn();
        await TaskUtils.WaitUntil(Successful, PollMilliseconds, SignInMilliseconds);
        return Successful();

        bool Successful() => signIn is { IsCompletedSuccessfully: true, Result: true };
    }

    public void Deinitialize()
    {
    }

    public Task<PlatformUser> GetUserName() =>
        Task.FromResult(new PlatformUser(store.Account?.Id ?? "", store.Account?.DisplayName ?? "", Store.GooglePlay));

    public bool UnlockAchievement(AchievementCodes achievement)
    {
        if (!IsSignedIn)
            return false;

        // The true below means only that the request was started; Unlock logs whether the store
        // accepted it.
        Unlock(achievement).LogFailure();
        return true;
    }

    public void OpenAchievementUI()
    {
        if (IsSignedIn)
            store.ShowAchievements();
    }

    public void SaveGameToCloud(string filename, string fileContent)
    {
        if (IsSignedIn)
            Commit(filename, Encoding.UTF8.GetBytes(fileContent)).LogFailure();
    }

    public async Task<string> LoadGameFromCloud(string filename)
    {
        // A load may be asked for while the sign-in is still under way, so it waits for an account
        // first.
        await TaskUtils.WaitUntil(() => IsSignedIn, PollMilliseconds, CloudMilliseconds);
        if (!IsSignedIn)
            return "";

        var read = store.ReadSavedGame(filename);
        // A game that was never saved yields no bytes, which is not null, so the wait ends and the
        // result is the empty text.
        await TaskUtils.WaitUntil(() => Content() is not null, PollMilliseconds, CloudMilliseconds);
        return Encoding.UTF8.GetString(Content() ?? []);

        byte[]? Content() => read.IsCompletedSuccessfully ? read.Result : null;
    }

    public void RegisterSaveGameListener(Action<string> callback)
    {
    }

    public bool HasNativeShareFeature() => true;

    public void TriggerScreenshot()
    {
    }

    public void SetRichPresence(Presence presence)
    {
    }

    public IEnumerable<Wait> OpenReviewUi()
    {
        var request = store.RequestReview();
        // The routine waits for the task without blocking the frame. A null ticket means that the
        // store will not ask, and nothing is launched.
        yield return Wait.For(new WaitForTask(request).Wait());
        if (request is { IsCompletedSuccessfully: true, Result: { } ticket })
            yield return Wait.For(new WaitForTask(store.LaunchReview(ticket)).Wait());
    }

    private async Task<bool> SignIn()
    {
        // The player is asked only if the automatic sign-in returns false.
        if (await store.SignInAutomatically())
            return true;
        if (!await store.SignInManually())
            return false;

        Log.Info("Manual Google Play authentication successful");
        return true;
    }

    /// <summary>
    /// The ids come from the enum's member names in lower case, so renaming a member would cut
    /// players off from unlocks kept under the old id.
    /// </summary>
    private async Task Unlock(AchievementCodes achievement) =>
        Log.Info(await store.UnlockAchievement(AchievementIdMap.GetValueOrDefault(achievement, ""))
            ? $"Google Play: Achievement {achievement} unlocked successfully"
            : $"Google Play: Failed to unlock achievement {achievement}");

    private async Task Commit(string filename, byte[] content)
    {
        var description = "Saved at " + DateTime.Now.ToString(CultureInfo.CurrentCulture);
        Log.Info($"Cloud Save Status: {await store.CommitSavedGame(filename, content, description)}");
    }
}
