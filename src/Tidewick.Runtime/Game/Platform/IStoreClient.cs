namespace Tidewick.Runtime.Game.Platform;

/// <summary>A store's game services and its review flow. Its tasks report a failure by their result.</summary>
public interface IStoreClient
{
    /// <summary>None while nobody is signed in.</summary>
    StoreAccount? Account { get; }

    Task<bool> SignInAutomatically();

    /// <summary>Asks the player, who may decline or never answer.</summary>
    Task<bool> SignInManually();

    /// <summary>Unlocking an achievement once more changes nothing, and succeeds.</summary>
    Task<bool> UnlockAchievement(string id);

    bool IsUnlocked(string id);

    void ShowAchievements();

    /// <returns>The newest version: no bytes for a game that was never saved, and none after a failure.</returns>
    Task<byte[]?> ReadSavedGame(string name);

    Task<CloudSaveStatus> CommitSavedGame(string name, byte[] content, string description);

    /// <returns>None when the store will not ask for a review.</returns>
    Task<ReviewTicket?> RequestReview();

    Task LaunchReview(ReviewTicket ticket);
}
