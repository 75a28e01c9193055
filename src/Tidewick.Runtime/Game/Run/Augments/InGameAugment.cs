using Tidewick.Runtime.Game.Run.Augments.Limits;

namespace Tidewick.Runtime.Game.Run.Augments;

/// <summary>A card that is offered during a run.</summary>
public class InGameAugment : Augment
{
    private const int MaxStackedCopies = 3;

    /// <summary>Lets <see cref="maxAmount"/> decide how many copies a run may own, in place of the colour.</summary>
    public bool overwriteMaxAmount;

    public int maxAmount;
    public int baseTokens = 5;
    public int minTokens = 1;
    public AugmentUnlockGroup unlockGroup;

    public AugmentLimitComponent[] Limits => field ??= GetAll<AugmentLimitComponent>();

    public override int GetBaseTokens() => baseTokens;

    public override int GetMinTokens() => minTokens;

    public override bool IsObtainable(RunData data) => Limits.All(limit => limit.IsObtainable(data));

    public override int GetMaxAmountPossibleOfAugment() =>
        overwriteMaxAmount ? maxAmount
        : augmentGroup is AugmentGroup.Blue or AugmentGroup.Green or AugmentGroup.Red ? MaxStackedCopies
        : 1;

    protected override void OnLoaded()
    {
        if (baseTokens < 0 || minTokens < 0)
            throw new InvalidDataException("Tokens cannot be negative.");
    }
}
