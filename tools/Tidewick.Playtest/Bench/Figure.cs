using static System.FormattableString;

namespace Tidewick.Playtest.Bench;

/// <summary>One measurement, and the range that it must lie in.</summary>
/// <param name="Detail">What the value was worked out from.</param>
public sealed record Figure(string Key, double Value, string Detail)
{
    public double? Least { get; init; }

    public double? Most { get; init; }

    public string Limit => (Least, Most) switch
    {
        (null, null) => "",
        (null, _) => Invariant($"{Most} or less"),
        _ => Invariant($"{Least} or more"),
    };

    public bool IsMet => !(Value < Least || Value > Most);
}
