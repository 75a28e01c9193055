/*
 * Answers the platform calls without a store, at once and without keeping state.
 * ActivePlatformImpl puts it in place when the first handler's Initialize returns false, then
 * takes from it the user to introduce to the backend. Calls that would need a store do nothing or
 * only write to the log.
 */
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Achievements;

namespace Tidewick.Runtime.Game.Platform;

/// <summary>Stands in when nobody could be signed in: it needs no account and keeps nothing.</summary>
public sealed class FallbackPlatformHandler : IPlatformHandler
{
    private const string AnonymousName = "Random";

    public Task<bool> Initialize() => Task.FromResult(true);

    public void Deinitialize()
    {
    }

    /// <summary>
    /// The device's id is what tells these players apart at the backend, as they share one name.
    /// </summary>
    public Task<PlatformUser> GetUserName() =>
        Task.FromResult(new PlatformUser(Host.Current.DeviceId, AnonymousName, Store.Unidentified));

    public bool UnlockAchievement(AchievementCodes achievement)
    {
        Log.Warning($"Achievement unlocked: {achievement}");
        return true;
    }

    public void OpenAchievementUI()
    {
    }

    public void SaveGameToCloud(string filename, string fileContent)
    {
    }

    public Task<string> LoadGameFromCloud(string filename) => Task.FromResult("");

    public void RegisterSaveGameListener(Action<string> callback)
    {
    }

    public bool HasNativeShareFeature() => false;

    public void TriggerScreenshot()
    {
    }

    public void SetRichPresence(Presence presence) => Log.Info("RICH-PRESENCE!!");

    /// <summary>
    /// As an iterator, it logs only once the caller starts to run it.
    /// </summary>
    public IEnumerable<Wait> OpenReviewUi()
    {
        Log.Warning("Review UI Debug!");
        yield return Wait.NextFrame;
    }
}
