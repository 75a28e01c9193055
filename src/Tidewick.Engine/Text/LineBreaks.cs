using System.Text;

namespace Tidewick.Engine.Text;

/// <summary>Where a line may end: after spaces and dashes, and between Chinese characters.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = ".,:;!?)]}%₲°’”…—·、。，．：；！？）】》〉」』％～";
    private const string NeverLast = "([{‘“×（【《〈「『";
    private const string Dashes = "-–—";
    private const int NoBreakSpace = 0xA0;

    public static bool IsSpace(Rune rune) => Rune.IsWhiteSpace(rune) && rune.Value != NoBreakSpace;

    /// <summary>Whether the character at <paramref name="index"/> may begin a new line.</summary>
    public static bool IsAllowed(List<StyledCharacter> characters, int index)
    {
        var (before, after) = (characters[index - 1].Rune, characters[index].Rune);
        if (IsSpace(after) || IsOneOf(NeverFirst, after) || IsOneOf(NeverLast, before))
            return false;

        // A dash that follows no word spelt in letters is a minus sign, and stays with its number.
        return IsSpace(before) || IsIdeographic(before) || IsIdeographic(after)
            || (IsOneOf(Dashes, before) && index > 1 && IsSpelling(characters[index - 2].Rune));
    }

    private static bool IsOneOf(string set, Rune rune) => rune.IsBmp && set.Contains((char)rune.Value);

    private static bool IsSpelling(Rune rune) => Rune.IsLetter(rune) && !IsIdeographic(rune);

    private static bool IsIdeographic(Rune rune) => rune.Value
        is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF)
        or (>= 0x20000 and <= 0x3FFFF);
}
