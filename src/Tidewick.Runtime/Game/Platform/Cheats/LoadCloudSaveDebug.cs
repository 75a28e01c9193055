using Tidewick.Runtime.Game.Platform;

namespace Tidewick.Runtime.Game.Cheats;

/// <summary>Tries a read of the cloud slot, and drops the answer.</summary>
public sealed class LoadCloudSaveDebug : Component
{
    public void LoadCloudSave() =>
        ActivePlatform.Instance.GetActiveHandler().LoadGameFromCloud(SaveGameManager.CloudSaveName).LogFailure();
}
