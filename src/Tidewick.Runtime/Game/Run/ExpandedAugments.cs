namespace Tidewick.Runtime.Game.Run;

/// <summary>
/// The pairs of one expansion. The expander fills the same list again for the next one, so a view that is kept past its
/// expansion throws when it is read, as a list's enumerator does once the list has changed, rather than show the pairs of
/// a later frame as if they were its own. Copy the pairs to keep them.
/// </summary>
public readonly struct ExpandedAugments
{
    private readonly AugmentExpander _expander;
    private readonly int _expansion;

    internal ExpandedAugments(AugmentExpander expander, int expansion) =>
        (_expander, _expansion) = (expander, expansion);

    public int Length => Pairs.Length;

    public Counted<IAugment> this[int index] => Pairs[index];

    private ReadOnlySpan<Counted<IAugment>> Pairs => _expander.PairsOf(_expansion);

    public Enumerator GetEnumerator() => new(this);

    public Counted<IAugment>[] ToArray() => Pairs.ToArray();

    /// <summary>Checks at every step, so that an expansion in the middle of a loop is caught too.</summary>
    public struct Enumerator(ExpandedAugments pairs)
    {
        private int _index = -1;

        public readonly Counted<IAugment> Current => pairs[_index];

        public bool MoveNext() => ++_index < pairs.Length;
    }
}
