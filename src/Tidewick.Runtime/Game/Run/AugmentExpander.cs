using System.Runtime.InteropServices;
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run.Augments;

namespace Tidewick.Runtime.Game.Run;

/// <summary>
/// Asks every owned copy once a frame how often it applies, so that all the numbers of a frame agree.
/// </summary>
public sealed class AugmentExpander(RunData runData)
{
    // One list, cleared and filled again by every expansion: a new one each frame would be garbage that every frame
    // makes. What it hands out is therefore a view of one expansion, which refuses to be read once the next has come.
    private readonly List<Counted<IAugment>> _expanded = [];
    private int _expansion;

    /// <summary>
    /// For an augment with no save of its own, nothing has happened since: the live counters stand in.
    /// </summary>
    private OnAugmentSave JustTaken => field ??= new OnAugmentSave { stats = runData.RunStatistics.Stats };

    public void Expand(IRestaurantSnapshot snapshot)
    {
        _expansion++;
        _expanded.Clear();
        foreach (var copy in runData.Augments)
        {
            var save = runData.OnAugmentSaves.GetValueOrDefault(copy) ?? JustTaken;
            _expanded.Add(new(copy, copy.GetNumberOfApplications(snapshot, save)));
        }
    }

    /// <summary>One pair for each owned copy, valid until the next expansion.</summary>
    public ExpandedAugments GetExpandedCompactList() => new(this, _expansion);

    /// <exception cref="InvalidOperationException">A later expansion has taken the list's place.</exception>
    internal ReadOnlySpan<Counted<IAugment>> PairsOf(int expansion) => expansion == _expansion
        ? CollectionsMarshal.AsSpan(_expanded)
        : throw new InvalidOperationException(
            "The augments were read from an expansion that a later one has replaced. Copy the pairs to keep them.");
}
