namespace Tidewick.Runtime.Game.Run;

/// <summary>How many different augments of one colour a run may own.</summary>
public sealed class AugmentPerTypeMaximum
{
    public required AugmentGroup group;
    public required int maximum;
}
