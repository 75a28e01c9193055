using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments;

namespace Tidewick.Runtime.Game.Progress;

/// <summary>A piece of progress that counts only when the player puts it into the loadout.</summary>
public sealed class Perk : ProgressionAugment
{
    /// <summary>The recipe that a run with this perk starts with.</summary>
    public InGameAugment? additionalRecipeAugment;

    public override bool IsObtainable(RunData data) => true;

    public override int GetMaxAmountPossibleOfAugment() => 1;

    public override bool IsNotLocalizedYet() => unlockConditionOverride.Length > 0 || base.IsNotLocalizedYet();
}
