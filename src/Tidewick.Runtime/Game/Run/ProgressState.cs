/*
 * Carries the numbers ProgressionHandler starts from; IsSound wants a last rent of at least 0 and
 * a rent count within limits.
 */
using Tidewick.Engine.Assets;

namespace Tidewick.Runtime.Game.Run;

/// <summary>A run's saved money and rents.</summary>
public sealed class ProgressState : ICheckedRecord
{
    public double money;
    public double revenue;
    public int lastRentPaid;
    public int rentsPaid;

    public bool IsSound() => lastRentPaid >= 0 && SaveLimits.IsCount(rentsPaid);
}
