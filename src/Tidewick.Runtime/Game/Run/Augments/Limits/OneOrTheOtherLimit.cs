namespace Tidewick.Runtime.Game.Run.Augments.Limits;

/// <summary>Offered only while the run does not own another card.</summary>
public sealed class OneOrTheOtherLimit : AugmentLimitComponent
{
    public required Augment other;

    public override bool IsObtainable(RunData runData) => !runData.AlreadyHasAugment(other);
}
