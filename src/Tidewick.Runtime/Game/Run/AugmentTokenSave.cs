using Tidewick.Engine.Assets;

namespace Tidewick.Runtime.Game.Run;

/// <summary>The saved offer tokens of one augment.</summary>
public sealed class AugmentTokenSave : ICheckedRecord
{
    public string augmentId = "";
    public int tokenCount;

    public bool IsSound() => SaveLimits.IsCount(tokenCount);
}
