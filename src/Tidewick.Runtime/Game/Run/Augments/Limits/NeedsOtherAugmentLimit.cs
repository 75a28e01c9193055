namespace Tidewick.Runtime.Game.Run.Augments.Limits;

/// <summary>Offered only while the run owns another card.</summary>
public sealed class NeedsOtherAugmentLimit : AugmentLimitComponent
{
    public required Augment other;

    public override bool IsObtainable(RunData runData) => runData.AlreadyHasAugment(other);
}
