/*
 * Loads the card assets and narrows them to what a run may be offered. An offer passes several
 * gates: progress must have opened the card's family, the card must belong to the pool asked for,
 * cursed or not, and the run must be able to obtain it and have room for it. The catalogue methods
 * pass none of these gates and return the loaded content.
 */
using System.Collections.Immutable;
using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run.Augments;

namespace Tidewick.Runtime.Game.Run;

/// <summary>The catalogue of all cards, and the filter that says which a run may be offered now.</summary>
public static class AugmentLoader
{
    /// <summary>Every card that can be offered in some run.</summary>
    public static List<IAugment> GetAllAugments() => [.. LoadAugmentsFromResources()];

    public static ImmutableArray<ProgressionAugment> GetAllProgressAugments() =>
        Content.LoadAll<ProgressionAugment>("Augments/ProgressionAugments");

    public static ImmutableArray<Perk> GetAllPerks() => Content.LoadAll<Perk>("Augments/Perks");

    /// <summary>
    /// Families come highest key first, from Initial (100) down to Sashimi, which falls to the
    /// default key 0. A family without cards has no entry.
    /// </summary>
    public static OrderedDictionary<AugmentUnlockGroup, List<InGameAugment>> GetAllAugmentsPerUnlockGroup() =>
        new(LoadAugmentsFromResources()
            .GroupBy(augment => augment.unlockGroup)
            .OrderByDescending(family => AugmentUnlockGroupOrderer.Order(family.Key))
            .Select(family => KeyValuePair.Create(family.Key, family.ToList())));

    /// <summary>
    /// Shares no card with the cursed pool, since both split the same unlocked cards by IsCursed.
    /// </summary>
    public static List<IAugment> GetAllPossibleAugments(RunData runData) =>
        FilteredAugments(runData, GetAllUnlockedInGameAugments().Where(card => !IsCursed(card)));

    public static List<IAugment> GetAllPossibleCursedAugments(RunData runData) =>
        FilteredAugments(runData, GetAllUnlockedInGameAugments().Where(IsCursed));

    public static bool HasReachedMaxUpgradeStateForAugment(RunData runData, IAugment augment) =>
        runData.GetCountOfAugment(augment) >= augment.GetMaxAmountPossibleOfAugment();

    /// <summary>
    /// Whether one more different card of the augment's colour fits; a colour with no maximum always has room.
    /// </summary>
    public static bool HasStillSpaceInAugmentGroup(
        AugmentPerTypeMaximum[] max,
        IAugment augment,
        IReadOnlyDictionary<AugmentGroup, AugmentsOfGroup> currentAugments)
    {
        // Room is left in three cases: the run's build has no entry for the colour, the colour has
        // no maximum, or fewer different cards are owned than the maximum. With a maximum of 3,
        // two owned cards leave room and three do not.
        var group = augment.GetAugmentGroup();
        return !currentAugments.TryGetValue(group, out var owned)
            || Array.Find(max, entry => entry.group == group) is not { } limit
            || owned.UniqueCount < limit.maximum;
    }

    private static ImmutableArray<InGameAugment> LoadAugmentsFromResources() =>
        Content.LoadAll<InGameAugment>("Augments/InGameAugments");

    private static bool IsCursed(InGameAugment card) => card.augmentGroup == AugmentGroup.Devil;

    /// <summary>The player's progress opens families, not the run: a perk does not.</summary>
    private static IEnumerable<InGameAugment> GetAllUnlockedInGameAugments()
    {
        // Without a save manager in the scene the list is empty, and ProgressionValues decides
        // from no unlocked augments which families are open.
        var unlocked = Scene.Find<SaveGameManager>()?.GetAllUnlockedProgressionAugmentsNoPerks() ?? [];
        var progress = new ProgressionValues(unlocked);
        // Each family is asked about once and kept in a set, so the filter below needs only a
        // lookup for each card.
        var open = Enum.GetValues<AugmentUnlockGroup>().Where(progress.IsAugmentGroupUnlocked).ToHashSet();
        return LoadAugmentsFromResources().Where(augment => open.Contains(augment.unlockGroup));
    }

    private static List<IAugment> FilteredAugments(RunData runData, IEnumerable<IAugment> toFilter)
    {
        // Read once, so that all cards are checked against the same build.
        var build = runData.GetAugmentsInBuild();
        return [.. toFilter.Where(augment => augment.IsObtainable(runData) && HasRoomFor(augment))];

        // Another copy of an owned card adds no different card to its colour, so only its own copy
        // limit matters. A full colour therefore still offers upgrades of its owned cards, but no
        // new ones.
        bool HasRoomFor(IAugment augment) => runData.AlreadyHasAugment(augment)
            ? !HasReachedMaxUpgradeStateForAugment(runData, augment)
            : HasStillSpaceInAugmentGroup(runData.BaseValues.augmentMaximums, augment, build);
    }
}
