using System.Runtime.CompilerServices;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Achievements;

namespace Tidewick.Runtime.Game.Platform;

/// <summary>The account and device services of a store. The game never knows which handler answers.</summary>
public interface IPlatformHandler
{
    private static readonly WorldLocal<StrongBox<Action?>> OverlayListeners = new(() => new StrongBox<Action?>());

    /// <summary>For stores that lay an overlay over the game, which then has to pause.</summary>
    static event Action? OnOverlayActivated
    {
        add => ChangeOverlayListeners(listeners => listeners + value);
        remove => ChangeOverlayListeners(listeners => listeners - value);
    }

    static void RaiseOverlayActivated() => Listeners.Raise(OverlayListeners.Value.Value);

    /// <summary>Safe against a change from another thread at the same time: tried again until none came between.</summary>
    private static void ChangeOverlayListeners(Func<Action?, Action?> change)
    {
        var box = OverlayListeners.Value;
        Action? seen;
        do
            seen = box.Value;
        while (Interlocked.CompareExchange(ref box.Value, change(seen), seen) != seen);
    }

    /// <summary>Signs in. After false, the game goes on with the fallback handler.</summary>
    Task<bool> Initialize();

    void Deinitialize();

    Task<PlatformUser> GetUserName();

    /// <returns>Whether the request went out.</returns>
    bool UnlockAchievement(AchievementCodes achievement);

    void OpenAchievementUI();

    void SaveGameToCloud(string filename, string fileContent);

    /// <returns>The empty text when there is no such save, or it cannot be had.</returns>
    Task<string> LoadGameFromCloud(string filename);

    void RegisterSaveGameListener(Action<string> callback);

    bool HasNativeShareFeature();

    void TriggerScreenshot();

    void SetRichPresence(Presence presence);

    /// <summary>A routine for the caller to run.</summary>
    IEnumerable<Wait> OpenReviewUi();
}
