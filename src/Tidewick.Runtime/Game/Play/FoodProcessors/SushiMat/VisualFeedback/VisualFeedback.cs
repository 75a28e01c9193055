using Tidewick.Runtime.Util.Serialized;

namespace Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat.VisualFeedback;

/// <summary>An effect that grows with the number of highlights it stands for.</summary>
public abstract class VisualFeedback : Component
{
    public required MinMax strengthRange;

    private int _strength;

    public void Set(int strength) => _strength = strength;

    /// <summary>From 0 to 1: the strength above the range's minimum, as a share of the range's maximum.</summary>
    public float GetCurrentStrengthFactor() =>
        Math.Clamp((float)(_strength - strengthRange.min) / strengthRange.max, 0, 1);
}
