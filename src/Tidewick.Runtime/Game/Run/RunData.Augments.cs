using System.Collections.Immutable;
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run.Augments;

namespace Tidewick.Runtime.Game.Run;

// The owned augments, and the pool that new ones are offered from.
public sealed partial class RunData
{
    private const int ExtraTokensWhenOwned = 3;

    private OrderedDictionary<IAugment, int> _augmentTokens = [];
    private OrderedDictionary<IAugment, OnAugmentSave> _onAugmentSaves = [];
    private AugmentExpander _expander = null!;

    /// <summary>One entry for each owned copy, in the order they were taken. A change makes a new array.</summary>
    public ImmutableArray<IAugment> Augments { get; private set; } = [];

    /// <summary>How often each augment is entered in the offer pool.</summary>
    public IReadOnlyDictionary<IAugment, int> AugmentTokens => _augmentTokens;

    /// <summary>The statistics as they stood when each augment was first taken.</summary>
    public IReadOnlyDictionary<IAugment, OnAugmentSave> OnAugmentSaves => _onAugmentSaves;

    /// <summary>
    /// Asks the owned augments how often they apply. The values objects answer from this until the next call.
    /// </summary>
    public void ExpandAugments(IRestaurantSnapshot snapshot) => _expander.Expand(snapshot);

    public void AddAugment(IAugment? augment)
    {
        if (augment is null)
            return;

        Augments = Augments.Add(augment);
        CreateAugmentSave(augment);

        var deckBuild = augment.GetDeckBuildUpgradeDelta();
        foreach (var displaced in deckBuild.toRemoveOnPickup)
            TrashAugment(displaced);
        if (deckBuild.removeOtherRecipesOnPickup)
        {
            foreach (var recipe in Recipe.GetAllRecipeAugments().Where(recipe => recipe != augment))
                TrashAugment(recipe);
        }
    }

    /// <summary>Removes every copy, and takes the augment out of the offers.</summary>
    public void TrashAugment(IAugment augment)
    {
        Augments = Augments.RemoveAll(owned => owned.GetId() == augment.GetId());
        SetTokenForAugmentToZero(augment);
    }

    public int GetCountOfAugment(IAugment augment) => Augments.AsSpan().Count(augment);

    public bool AlreadyHasAugment(IAugment augment) => Augments.Contains(augment);

    public int GetCountOfUniqueAugments() => Augments.Distinct().Count();

    /// <summary>The owned copies by group, the groups in order of first appearance.</summary>
    public OrderedDictionary<AugmentGroup, AugmentsOfGroup> GetAugmentsInBuild() => new(Augments
        .GroupBy(augment => augment.GetAugmentGroup())
        .Select(copies =>
            KeyValuePair.Create(copies.Key, new AugmentsOfGroup([.. copies], copies.Distinct().Count()))));

    public int GetMaxAugmentsForGroup(AugmentGroup group) =>
        BaseValues.augmentMaximums.FirstOrDefault(entry => entry.group == group)?.maximum ?? 0;

    public bool HasSpaceForAugment(IAugment augment) =>
        (AlreadyHasAugment(augment) && !AugmentLoader.HasReachedMaxUpgradeStateForAugment(this, augment))
        || AugmentLoader.HasStillSpaceInAugmentGroup(BaseValues.augmentMaximums, augment, GetAugmentsInBuild());

    public void CreateAugmentSave(IAugment augment) => _onAugmentSaves.TryAdd(augment, GetCurrentSave());

    public OnAugmentSave GetCurrentSave() => new() { stats = new RunStats(RunStatistics.Stats) };

    public OnAugmentSave GetSaveForAugment(IAugment augment) =>
        OnAugmentSaves.GetValueOrDefault(augment) ?? GetCurrentSave();

    /// <summary>The offer pool: every augment that may be offered, as often as its weight.</summary>
    public List<IAugment> GetAllPossibleAugments() =>
    [
        .. AugmentLoader.GetAllPossibleAugments(this).SelectMany(card => Enumerable.Repeat(card, GetOfferWeight(card))),
    ];

    public bool HasAugmentsLeftToChoose() => GetAllPossibleAugments().Count > 0;

    public List<IAugment> GetAllPossibleCursedAugments() => AugmentLoader.GetAllPossibleCursedAugments(this);

    public int GetOrCreateAugmentTokenEntry(IAugment augment)
    {
        _augmentTokens.TryAdd(augment, augment.GetBaseTokens());
        return _augmentTokens[augment];
    }

    public void ReduceTokenForAugment(IAugment augment) =>
        _augmentTokens[augment] = Math.Max(augment.GetMinTokens(), GetOrCreateAugmentTokenEntry(augment) - 1);

    public void SetTokenForAugmentToZero(IAugment augment) => _augmentTokens[augment] = 0;

    private int GetOfferWeight(IAugment augment) =>
        GetOrCreateAugmentTokenEntry(augment) + (AlreadyHasAugment(augment) ? ExtraTokensWhenOwned : 0);

    private void LoadAugments(RunState runState)
    {
        Augments = [];
        foreach (var augment in SavedEntries.ResolveAll(runState.augments, ResourcesLoader.LoadAugmentFromName))
            AddAugment(augment);

        // Last, since taking the augments again has just made tokens and saves that the record knows better.
        _augmentTokens = SavedEntries.ToMap(
            runState.augmentTokens.Select(entry => (entry.augmentId, entry.tokenCount)),
            ResourcesLoader.LoadAugmentFromName);
        _onAugmentSaves = SavedEntries.ToMap(
            runState.augmentSave.Select(entry => (entry.id, entry.save)),
            ResourcesLoader.LoadAugmentFromName);
    }
}
