using System.Globalization;

namespace Tidewick.Engine.Text;

/// <summary>A text with a caret, which moves by whole characters as a reader sees them: an emoji is one step.</summary>
internal sealed class EditableText
{
    public string Value { get; private set; } = "";

    /// <summary>The index of the text before which typing goes.</summary>
    public int Caret { get; private set; }

    public bool AllowsLineBreaks { get; set; }

    /// <summary>In UTF-16 code units.</summary>
    public int MaxLength { get; set; } = 1000;

    /// <summary>Where the character after the caret ends.</summary>
    public int Next => Caret + StringInfo.GetNextTextElementLength(Value, Caret);

    /// <summary>Where the character before the caret begins.</summary>
    public int Previous => StartOfCharacter(Value, Caret - 1);

    public void MoveTo(int index) => Caret = StartOfCharacter(Value, index);

    public void Replace(string text)
    {
        (Value, Caret) = ("", 0);
        Insert(text);
    }

    /// <summary>Types as much of the text as there is room for, without its control characters.</summary>
    public void Insert(string text)
    {
        var lines = AllowsLineBreaks ? text.ReplaceLineEndings("\n") : text.Trim('\r', '\n').ReplaceLineEndings(" ");
        var typed = string.Concat(lines.Replace('\t', ' ').Where(unit => unit == '\n' || !char.IsControl(unit)));
        var length = StartOfCharacter(typed, MaxLength - Value.Length);
        Value = Value.Insert(Caret, typed[..length]);
        Caret += length;
    }

    /// <summary>Removes what lies between the caret and an index on either side of it.</summary>
    public void DeleteTo(int index)
    {
        Value = Value.Remove(Math.Min(Caret, index), Math.Abs(index - Caret));
        Caret = Math.Min(Caret, index);
    }

    /// <summary>The last boundary between characters that is not beyond an index.</summary>
    private static int StartOfCharacter(string text, int index)
    {
        var start = 0;
        while (StringInfo.GetNextTextElementLength(text, start) is > 0 and var length && start + length <= index)
            start += length;

        return start;
    }
}
