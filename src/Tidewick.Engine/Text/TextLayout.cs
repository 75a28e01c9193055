using System.Text;

namespace Tidewick.Engine.Text;

/// <summary>
/// Places the characters of a text in lines. Positions are in the units of the box, from its top left corner, y down.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>From baseline to baseline, in ems.</summary>
    public const float LineSpacing = 1.26f;

    /// <summary>The height of a single line, in ems. Capitals stand in the middle of it.</summary>
    public const float LineHeight = 1.14f;

    /// <summary>The side of the square that an inline sprite takes up, in ems.</summary>
    public const float SpriteSize = 1.2f;

    /// <summary>Keeps rounding from wrapping a text in a box of exactly its measured size; in ems.</summary>
    private const float Slack = 0.001f;

    private const float ShrinkStep = 0.96f;
    private const float MostShrinking = 0.1f;

    /// <summary>Of a text that is cut to fit, no more is measured: one from outside could hold a frame up.</summary>
    private const int LongestTruncatedText = 500;

    private static readonly Rune Ellipsis = new('…');

    private readonly Markup _markup = new();
    private readonly List<StyledCharacter> _characters = [];
    private readonly List<TextLine> _lines = [];

    /// <summary>Where each character would begin if the text were one line, and where the last ends; in ems.</summary>
    private readonly List<float> _offsets = [];

    private string? _text;
    private TextFormat _format;

    /// <summary>Goes up whenever the text has been laid out anew.</summary>
    public int Version { get; private set; }

    public Font Font => _format.Font;

    /// <summary>The size the text is set in, after any shrinking.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>Whether the text leaves its box, was cut short, or had to be broken in the middle of a word.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Whether there are colour tags or sprites.</summary>
    public bool HasOwnColors { get; private set; }

    /// <summary>Half the height of a capital, in ems.</summary>
    public float CapMiddle => Font.capHeight / Font.unitsPerEm / 2;

    public IReadOnlyList<StyledCharacter> Characters => _characters;

    public IReadOnlyList<TextLine> Lines => _lines;

    private float MaxWidth => Room(_format.Box.X);

    private float MaxHeight => Room(_format.Box.Y);

    /// <summary>Lays the text out, unless that is what the layout holds already.</summary>
    public void Update(string text, in TextFormat format)
    {
        if (text == _text && format == _format)
            return;

        (_text, _format) = (text, format);
        Version++;
        if (format.Truncates && text.Length > LongestTruncatedText)
            text = text[..LongestTruncatedText] + Ellipsis;
        _markup.Read(text, format.ReadsTags, format.SpriteCount, _characters);
        HasOwnColors = _characters.Exists(static character => character.Color.HasValue || character.Sprite.HasValue);
        MeasureCharacters();

        FontSize = format.Size;
        var smallest = MathF.Max(format.MinSize, format.Size * MostShrinking);
        while ((Overflows = !BreakLines()) && FontSize > smallest)
            FontSize = MathF.Max(smallest, FontSize * ShrinkStep);

        if (Overflows && format.Truncates)
            Truncate();

        Size = new Vector2(WidestLine(), HeightOf(_lines.Count)) * FontSize;
    }

    public float BaselineOf(int line) => TopOf(line) + ((LineHeight / 2) + CapMiddle) * FontSize;

    /// <summary>Where a character of a line begins. The line's end counts as a character.</summary>
    public float LeftOf(int line, int character)
    {
        var (start, _, _, width) = _lines[line];
        var indent = (_format.Box.X - width * FontSize) * _format.Alignment.X;
        return indent + (_offsets[character] - _offsets[start]) * FontSize;
    }

    /// <summary>The top of a caret that stands before the given index of the text.</summary>
    public Vector2 CaretAt(int textIndex)
    {
        var character = 0;
        while (character < _characters.Count && _characters[character].Index < textIndex)
            character++;

        var line = _lines.Count - 1;
        while (_lines[line].Start > character)
            line--;

        return new Vector2(LeftOf(line, character), TopOf(line));
    }

    /// <summary>The index of the text whose caret is nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var line = (int)Math.Clamp((point.Y - TopOf(0)) / (LineSpacing * FontSize), 0, _lines.Count - 1);
        var (character, _, end, _) = _lines[line];

        // The end of a wrapped line is the start of the next, where the caret would show.
        if (line + 1 < _lines.Count && _lines[line + 1].Start == end)
            end--;

        while (character < end && (LeftOf(line, character) + LeftOf(line, character + 1)) / 2 < point.X)
            character++;

        return character < _characters.Count ? _characters[character].Index : _text!.Length;
    }

    public override string ToString() => string.Join('\n', _lines.Select(line =>
        string.Concat(_characters[line.Start..line.VisibleEnd].Select(character => character.Rune))));

    private static float HeightOf(int lineCount) => LineHeight + (lineCount - 1) * LineSpacing;

    private float Room(float side) => side > 0 ? side / FontSize + Slack : float.PositiveInfinity;

    private float TopOf(int line) => (_format.Box.Y - Size.Y) * _format.Alignment.Y + line * LineSpacing * FontSize;

    private float AdvanceOf(StyledCharacter character) =>
        character.Sprite is null ? Font.GetGlyph(character.Rune).Advance : SpriteSize;

    private void MeasureCharacters()
    {
        _offsets.Clear();
        var offset = 0f;
        for (var i = 0; i < _characters.Count; i++)
        {
            if (i > 0)
                offset += Font.GetKerning(_characters[i - 1].Rune, _characters[i].Rune);

            _offsets.Add(offset);
            offset += AdvanceOf(_characters[i]);
        }

        _offsets.Add(offset);
    }

    /// <summary>Fills each line as far as it goes, and tells whether all fits the box with whole words.</summary>
    private bool BreakLines()
    {
        _lines.Clear();
        var wordsAreWhole = true;
        var (start, lastBreak) = (0, 0);
        for (var i = 0; i < _characters.Count; i++)
        {
            if (_characters[i].Rune.Value == '\n')
            {
                _lines.Add(Line(start, i));
                start = i + 1;
            }
            else if (_format.Wraps && i > start && !LineBreaks.IsSpace(_characters[i].Rune))
            {
                if (LineBreaks.IsAllowed(_characters, i))
                    lastBreak = i;

                while (i > start && Line(start, i + 1).Width > MaxWidth)
                {
                    wordsAreWhole &= lastBreak > start;
                    var end = lastBreak > start ? lastBreak : i;
                    _lines.Add(Line(start, end));
                    start = end;
                }
            }
        }

        _lines.Add(Line(start, _characters.Count));
        return wordsAreWhole && WidestLine() <= MaxWidth && HeightOf(_lines.Count) <= MaxHeight;
    }

    private TextLine Line(int start, int end)
    {
        var last = end - 1;
        while (last >= start && LineBreaks.IsSpace(_characters[last].Rune))
            last--;

        var width = last < start ? 0 : _offsets[last] + AdvanceOf(_characters[last]) - _offsets[start];
        return new TextLine(start, last + 1, end, width);
    }

    private float WidestLine()
    {
        var widest = 0f;
        foreach (var line in _lines)
            widest = MathF.Max(widest, line.Width);

        return widest;
    }

    /// <summary>Ends the text with an ellipsis on the last line that has room, or the first too long.</summary>
    private void Truncate()
    {
        var last = 0;
        while (last + 1 < _lines.Count && _lines[last].Width <= MaxWidth && HeightOf(last + 2) <= MaxHeight)
            last++;

        var (start, _, end, width) = _lines[last];
        if (last + 1 == _lines.Count && width <= MaxWidth)
            return;

        var room = MaxWidth - Font.GetGlyph(Ellipsis).Advance;
        while (end > start && (_offsets[end] - _offsets[start] > room || LineBreaks.IsSpace(_characters[end - 1].Rune)))
            end--;

        var ellipsis = _characters[Math.Max(0, end - 1)] with { Rune = Ellipsis, Sprite = null };
        _characters.RemoveRange(end, _characters.Count - end);
        _characters.Add(ellipsis);
        MeasureCharacters();
        _lines.RemoveRange(last, _lines.Count - last);
        _lines.Add(Line(start, end + 1));
    }
}
