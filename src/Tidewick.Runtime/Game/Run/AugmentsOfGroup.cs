namespace Tidewick.Runtime.Game.Run;

/// <summary>The owned copies of one colour, and how many different augments they are.</summary>
public sealed record AugmentsOfGroup(IReadOnlyList<IAugment> Augments, int UniqueCount);
