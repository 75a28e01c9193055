namespace Tidewick.Runtime.Game.Run.Augments.Limits;

/// <summary>Offered only once the grill's family of cards is open.</summary>
public sealed class GrillUnlockedLimit : AugmentLimitComponent
{
    public override bool IsObtainable(RunData runData) =>
        runData.Progression.IsAugmentGroupUnlocked(AugmentUnlockGroup.Grill);
}
