using System.Runtime.InteropServices;
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run.Augments;

namespace Tidewick.Runtime.Game.Run;

/// <summary>
/// Asks every owned copy once a frame how often it applies, so that all the numbers of a frame agree.
/// </summary>
public sealed class AugmentExpander(RunData runData)
{
    private readonly List<Counted<IAugment>> _expanded = [];

    /// <summary>
    /// For an augment with no save of its own, nothing has happened since: the live counters stand in.
    /// </summary>
    private OnAugmentSave JustTaken => field ??= new OnAugmentSave { stats = runData.RunStatistics.Stats };

    public void Expand(IRestaurantSnapshot snapshot)
    {
        _expanded.Clear();
        foreach (var copy in runData.Augments)
        {
            var save = runData.OnAugmentSaves.GetValueOrDefault(copy) ?? JustTaken;
            _expanded.Add(new(copy, copy.GetNumberOfApplications(snapshot, save)));
        }
    }

    /// <summary>One pair for each owned copy, valid until the next expansion.</summary>
    public ReadOnlySpan<Counted<IAugment>> GetExpandedCompactList() => CollectionsMarshal.AsSpan(_expanded);
}
