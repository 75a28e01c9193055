/*
 * Walks the run's expanded augments and gathers the allowed ingredient differences, the
 * replacements and the smallest mat limit from their construction upgrades. Those three walks
 * ignore the count beside each augment, so a listed pair contributes once. The two span methods
 * refill separate lists: calling one leaves the other's span intact.
 */
using System.Runtime.InteropServices;
using Tidewick.Runtime.Game.Run.Augments.ConstructionUpgrades;

namespace Tidewick.Runtime.Game.Run;

/// <summary>How the run's augments bend the rules of the mat, whether or not their conditions hold.</summary>
public sealed class ConstructionValues(RunData runData, AugmentExpander expander)
    : AugmentApplier<SushiConstructionUpgrade>(runData, expander, static augment => augment.GetSushiConstructionDelta())
{
    private readonly List<ConstructionIngredientDelta> _discrepancies = [];
    private readonly List<AllowedIngredientReplacement> _replacements = [];

    public SushiConstructionUpgrade[] GetSushiConstructionUpgrades() => [.. GetDeltas().Select(entry => entry.Delta)];

    /// <summary>Valid until the next call.</summary>
    public ReadOnlySpan<ConstructionIngredientDelta> GetAllowedDiscrepancies()
    {
        _discrepancies.Clear();
        foreach (var (augment, _) in GetFilteredAndExpandedAugmentsCompact())
        {
            var upgrade = augment.GetSushiConstructionDelta();
            // At most one side is taken from an upgrade: the positive one wins when both are set,
            // and nothing is added when neither is. An upgrade with only negativeDelta gives an
            // entry with Negative true.
            if ((upgrade.positiveDelta ?? upgrade.negativeDelta) is { } ingredient)
                _discrepancies.Add(new(Negative: upgrade.positiveDelta is null, ingredient));
        }

        return CollectionsMarshal.AsSpan(_discrepancies);
    }

    /// <summary>Valid until the next call.</summary>
    public ReadOnlySpan<AllowedIngredientReplacement> GetAllowedIngredientReplacements()
    {
        _replacements.Clear();
        foreach (var (augment, _) in GetFilteredAndExpandedAugmentsCompact())
            _replacements.AddRange(augment.GetSushiConstructionDelta().allowedIngredientReplacement);
        // The span looks straight into the list's storage, so the list must not change while a
        // caller still reads it.
        return CollectionsMarshal.AsSpan(_replacements);
    }

    /// <summary>None while the run owns no augment.</summary>
    public int? GetMaxSizeOfSushiMat()
    {
        // Limits of 6 and then 4 give 6 after the first augment and 4 after the second.
        int? smallest = null;
        foreach (var (augment, _) in GetFilteredAndExpandedAugmentsCompact())
            smallest = Math.Min(smallest ?? int.MaxValue, augment.GetSushiConstructionDelta().sushiMatIngredientLimit);
        return smallest;
    }
}
