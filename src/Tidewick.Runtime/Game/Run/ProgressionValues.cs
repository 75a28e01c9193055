using Tidewick.Runtime.Game.Run.Augments.ProgressionUpgrades;

namespace Tidewick.Runtime.Game.Run;

/// <summary>The families of cards and the difficulties that a set of augments opens.</summary>
public sealed class ProgressionValues(IReadOnlyCollection<IAugment> activeAugments)
{
    public ProgressionUpgrade[] GetAllProgressionDeltas() =>
        [.. activeAugments.Select(augment => augment.GetProgressionUpgradeDelta())];

    public AugmentUnlockGroup[] GetUnlockedAugmentGroups() =>
        [.. GetAllProgressionDeltas().SelectMany(upgrade => upgrade.unlockedGroups)];

    public bool IsAugmentGroupUnlocked(AugmentUnlockGroup group) =>
        group == AugmentUnlockGroup.Initial || GetUnlockedAugmentGroups().Contains(group);

    /// <summary>Easiest first; the easiest is always open.</summary>
    public GameDifficulty[] GetUnlockedDifficulties() =>
    [
        .. GetAllProgressionDeltas()
            .SelectMany(upgrade => upgrade.unlockedDifficulties)
            .Union([GameDifficulty.Baby])
            .Order(),
    ];
}
