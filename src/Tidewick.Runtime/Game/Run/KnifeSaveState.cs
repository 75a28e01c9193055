using Tidewick.Engine.Assets;

namespace Tidewick.Runtime.Game.Run;

/// <summary>The state of the lever that turns the serving belt around.</summary>
public sealed class KnifeSaveState : ICheckedRecord
{
    /// <summary>1 or -1.</summary>
    public float direction = 1;

    public float cooldown;

    public bool IsSound() => direction is 1 or -1 && SaveLimits.IsCountdown(cooldown);
}
