namespace Tidewick.Runtime.Game.Run.Augments;

/// <summary>
/// The run's counters as they stood when an augment was first taken, so that it can count what came after.
/// </summary>
public sealed class OnAugmentSave
{
    public RunStats stats = new();
}
