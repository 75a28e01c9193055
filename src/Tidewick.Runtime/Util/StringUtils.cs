namespace Tidewick.Runtime.Util;

/// <summary>Changes of case.</summary>
public static class StringUtils
{
    /// <summary>
    /// The same in every culture, since ids are built from it: a Turkish "I" would not find its asset.
    /// </summary>
    public static string Capitalize(string word) =>
        word.Length == 0 ? word : char.ToUpperInvariant(word[0]) + word[1..].ToLowerInvariant();
}
