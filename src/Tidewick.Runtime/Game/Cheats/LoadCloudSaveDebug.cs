using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Game.Progress;

namespace Tidewick.Runtime.Game.Cheats;

/// <summary>Tries a read of the cloud slot, and drops the answer.</summary>
public sealed class LoadCloudSaveDebug : Component
{
    public void LoadCloudSave() =>
        ActivePlatform.Instance.GetActiveHandler().LoadGameFromCloud(SaveGameManager.CloudSaveName).LogFailure();
}
