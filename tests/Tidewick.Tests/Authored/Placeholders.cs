using System.Globalization;
using System.Text.RegularExpressions;

namespace Tidewick.Tests.Authored;

/// <summary>The numbered gaps in a text of the string tables.</summary>
internal static partial class Placeholders
{
    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Pattern { get; }

    /// <summary>Ascending, each once.</summary>
    public static int[] In(string text) =>
    [
        .. Pattern.Matches(text)
            .Select(match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture))
            .Distinct()
            .Order(),
    ];

    public static string RemoveFrom(string text) => Pattern.Replace(text, "");
}
