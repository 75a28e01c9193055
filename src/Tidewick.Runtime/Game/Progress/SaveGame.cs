/*
 * Holds the lasting progress as one record that can be merged from two copies. Merge builds a
 * fresh save: a tutorial flag is set if either copy has it, id lists are united without
 * duplicates, and progress follows its own merge. The version and timestamp are not carried over,
 * so the result gets newly initialised ones. The tutorial methods read or set the flags as a
 * block.
 */
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Progress;

/// <summary>Everything that outlives a run. The fields are the keys of the meta save, in order.</summary>
public sealed class SaveGame
{
    public long version = 100;

    /// <summary>When the record was made, in Unix milliseconds.</summary>
    public long timestamp = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

    /// <summary>
    /// Merge, AllTutorialsActive and SetAllTutorialsTo name each flag one by one, so a new flag has
    /// to be added to all three; one left out of Merge is reset to false there.
    /// </summary>
    public bool completedBasicTutorial;
    public bool completedRefillTutorial;
    public bool completedLandlordTutorial;
    public bool completedPoopTutorial;
    public bool completedFrozenPoopTutorial;
    public bool completedRatingTutorial;
    public bool completedWormTutorial;
    public bool completedRiceCookerTutorial;

    /// <summary>The ids of the cards that the player has ever taken.</summary>
    public List<string> usedUpgrades = [];

    /// <summary>The ids of the unlocked perks and pieces of progress.</summary>
    public List<string> unlockedProgressUpgrades = [];

    public Progress progress = new();
    /// <summary>
    /// Merge puts the first save's perks before the second's and then cuts the list, so argument
    /// order matters: with a limit of 3, A and B merged with C and D leave A, B and C.
    /// </summary>
    public PerkWorkbench perkWorkbench = new();
    /// <summary>
    /// Merge keeps the one with the higher numeric value, so the numbering of the enum decides
    /// which wins.
    /// </summary>
    public GameDifficulty selectedGameDifficulty;

    /// <summary>A new save with everything that either has achieved.</summary>
    public static SaveGame Merge(SaveGame first, SaveGame second, int maxPerkAmount) => new()
    {
        completedBasicTutorial = first.completedBasicTutorial || second.completedBasicTutorial,
        completedRefillTutorial = first.completedRefillTutorial || second.completedRefillTutorial,
        completedLandlordTutorial = first.completedLandlordTutorial || second.completedLandlordTutorial,
        completedPoopTutorial = first.completedPoopTutorial || second.completedPoopTutorial,
        completedFrozenPoopTutorial = first.completedFrozenPoopTutorial || second.completedFrozenPoopTutorial,
        completedRatingTutorial = first.completedRatingTutorial || second.completedRatingTutorial,
        completedWormTutorial = first.completedWormTutorial || second.completedWormTutorial,
        completedRiceCookerTutorial = first.completedRiceCookerTutorial || second.completedRiceCookerTutorial,
        usedUpgrades = [.. first.usedUpgrades.Union(second.usedUpgrades)],
        unlockedProgressUpgrades = [.. first.unlockedProgressUpgrades.Union(second.unlockedProgressUpgrades)],
        progress = Progress.Merge(first.progress, second.progress),
        perkWorkbench = new PerkWorkbench
        {
            selectedPerks =
                [.. first.perkWorkbench.selectedPerks.Union(second.perkWorkbench.selectedPerks).Take(maxPerkAmount)],
        },
        selectedGameDifficulty =
            (GameDifficulty)Math.Max((int)first.selectedGameDifficulty, (int)second.selectedGameDifficulty),
    };

    /// <summary>Whether no tutorial has been seen yet.</summary>
    public bool AllTutorialsActive() =>
        !(completedBasicTutorial || completedRefillTutorial || completedLandlordTutorial || completedPoopTutorial
            || completedFrozenPoopTutorial || completedRatingTutorial || completedWormTutorial
            || completedRiceCookerTutorial);

    public void SetAllTutorialsTo(bool completed)
    {
        completedBasicTutorial = completedRefillTutorial = completedLandlordTutorial = completed;
        completedPoopTutorial = completedFrozenPoopTutorial = completedRatingTutorial = completed;
        completedWormTutorial = completedRiceCookerTutorial = completed;
    }

    public void AddAugmentToUsedUpgrades(IAugment? augment)
    {
        // Union drops repeated ids, so a card taken twice is listed once. The list is replaced,
        // not extended, and a reference to the old one goes stale.
        if (augment is not null)
            usedUpgrades = [.. usedUpgrades.Union([augment.GetId()])];
    }
}
