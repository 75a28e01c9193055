/*
 * Holds one container's stock, refill timer and unlocked flag, and IsSound turns down a negative
 * stock or a number outside the save limits.
 */
using Tidewick.Engine.Assets;

namespace Tidewick.Runtime.Game.Run;

/// <summary>A saved food container.</summary>
public sealed class FoodContainerSaveState : ICheckedRecord
{
    public string ingredient = "";
    public int amount;

    /// <summary>The refill's.</summary>
    public float currentTimer;

    public bool unlocked;

    public bool IsSound() => amount >= 0 && SaveLimits.IsAmount(amount) && SaveLimits.IsAmount(currentTimer);
}
