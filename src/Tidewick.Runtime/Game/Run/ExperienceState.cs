using Tidewick.Engine.Assets;

namespace Tidewick.Runtime.Game.Run;

/// <summary>The points towards the next level, and the levels gained.</summary>
public sealed class ExperienceState : ICheckedRecord
{
    public float xp;
    public int level;

    public bool IsSound() => SaveLimits.IsAmount(xp) && SaveLimits.IsCount(level);
}
