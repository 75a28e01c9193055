namespace Tidewick.Runtime.Game.Run;

/// <summary>
/// Adds up one family of effects over the owned copies, each counted as often as it currently applies.
/// </summary>
public abstract class AugmentApplier<TDelta>(RunData runData, AugmentExpander expander, Func<IAugment, TDelta> deltaOf)
{
    private const float SmallestDivisor = 1e-7f;

    /// <summary>Multiplied conditions can count into the billions, and each repeat is a draw of its own.</summary>
    private const int MaxRepeats = 1000;

    protected RunData Run => runData;

    protected static float EnsureDivisible(float value) => value > SmallestDivisor ? value : SmallestDivisor;

    protected ExpandedAugments GetFilteredAndExpandedAugmentsCompact() =>
        expander.GetExpandedCompactList();

    /// <summary>A new list, so not for what is asked every frame.</summary>
    protected List<Counted<TDelta>> GetDeltas()
    {
        var deltas = new List<Counted<TDelta>>();
        foreach (var (augment, count) in GetFilteredAndExpandedAugmentsCompact())
            deltas.Add(new(deltaOf(augment), count));
        return deltas;
    }

    protected float Sum(Func<TDelta, float> select)
    {
        var sum = 0f;
        foreach (var (augment, count) in GetFilteredAndExpandedAugmentsCompact())
            sum += select(deltaOf(augment)) * count;
        return sum;
    }

    protected int SumWhole(int start, Func<TDelta, int> select)
    {
        var sum = start;
        foreach (var (augment, count) in GetFilteredAndExpandedAugmentsCompact())
            sum = int.CreateSaturating(sum + ((long)select(deltaOf(augment)) * count));
        return sum;
    }

    /// <summary>A flag counts even while its augment's conditions do not hold.</summary>
    protected bool Any(Func<TDelta, bool> isSet)
    {
        foreach (var (augment, _) in GetFilteredAndExpandedAugmentsCompact())
        {
            if (isSet(deltaOf(augment)))
                return true;
        }

        return false;
    }

    protected List<T> Repeated<T>(Func<TDelta, T> select) =>
    [
        .. GetDeltas().SelectMany(entry =>
            Enumerable.Repeat(select(entry.Delta), Math.Clamp(entry.Count, 0, MaxRepeats))),
    ];
}
