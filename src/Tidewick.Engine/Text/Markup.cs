/*
 * Turns a text into styled characters in one pass from left to right. Read tries what stands
 * between a '<' and the next '>' first as a style tag, which Apply turns into state without adding
 * a character, then as a sprite, which adds one. What neither accepts is added character by
 * character, the '<' included. Open colours and counts live in fields that Read resets, so an
 * instance serves one call at a time.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;
using Tidewick.Engine.Graphics;

namespace Tidewick.Engine.Text;

/// <summary>Reads the colour, underline, strikethrough and sprite tags. Any other tag is ordinary text.</summary>
internal sealed class Markup
{
    private const string ColorTag = "color=";
    private const string SpriteTag = "sprite=";

    private static readonly Rune SpriteRune = new('\uFFFC');

    /// <summary>
    /// Colours nest: closing one brings back the one opened before it.
    /// </summary>
    private readonly Stack<SKColor> _colors = new();
    private int _underlines;
    private int _strikes;

    /// <summary>Replaces the contents of <paramref name="characters"/> with those of the text.</summary>
    public void Read(string text, bool readTags, int spriteCount, List<StyledCharacter> characters)
    {
        characters.Clear();
        _colors.Clear();
        _underlines = _strikes = 0;

        for (int index = 0, length; index < text.Length; index += length)
        {
            var rest = text.AsSpan(index);
            // Invalid UTF-16 decodes as the replacement character with a length of 1, so the loop
            // still moves on.
            Rune.DecodeFromUtf16(rest, out var rune, out length);
            int? sprite = null;
            if (readTags && rest[0] == '<' && rest.IndexOf('>') is > 0 and var close)
            {
                var tag = rest[1..close];
                if (Apply(tag))
                {
                    length = close + 1;
                    continue;
                }

                sprite = ParseSprite(tag, spriteCount);
                if (sprite is not null)
                    (rune, length) = (SpriteRune, close + 1);
            }

            SKColor? color = _colors.Count > 0 ? _colors.Peek() : null;
            // Tags count towards the index: an 'a' right after an opening u tag gets 3.
            characters.Add(new StyledCharacter(rune, index, color, _underlines > 0, _strikes > 0, sprite));
        }
    }

    private bool Apply(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "u":
                _underlines++;
                return true;
            case "/u":
                // Stops at 0, so that a stray closing tag can't cancel a later opening one.
                _underlines = Math.Max(0, _underlines - 1);
                return true;
            case "s":
                _strikes++;
                return true;
            case "/s":
                _strikes = Math.Max(0, _strikes - 1);
                return true;
            case "/color":
                _colors.TryPop(out _);
                return true;
            // A colour that can't be read fails this case, and the tag is shown as text.
            case var _ when tag.StartsWith(ColorTag) && ParseColor(tag[ColorTag.Length..]) is { } color:
                _colors.Push(color);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so no index is negative; of two sprites, 1 is accepted,
    /// while 2 leaves the tag as text.
    /// </summary>
    private static int? ParseSprite(ReadOnlySpan<char> tag, int spriteCount) =>
        tag.StartsWith(SpriteTag)
        && int.TryParse(tag[SpriteTag.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var index)
        && index < spriteCount
            ? index
            : null;

    private static SKColor? ParseColor(ReadOnlySpan<char> value) => value switch
    {
        "black" => SKColors.Black,
        "white" => SKColors.White,
        "red" => SKColors.Crimson,
        "orange" => SKColors.Orange,
        "yellow" => SKColors.Gold,
        "green" => SKColors.MediumSeaGreen,
        "blue" => SKColors.DodgerBlue,
        _ => Color.TryParse(value, out var color) ? color.ToSkia() : (SKColor?)null,
    };
}
