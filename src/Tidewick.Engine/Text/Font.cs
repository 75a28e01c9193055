using System.Globalization;
using System.Text;
using SkiaSharp;
using Tidewick.Engine.Assets;

namespace Tidewick.Engine.Text;

/// <summary>An alphabet drawn as strokes, with this machine's fonts behind it for all other characters.</summary>
public sealed class Font : Asset
{
    public const string MainPath = "Lettering/Main_Font";

    private static readonly Rune Space = new(' ');
    private static readonly SystemGlyphs Borrowed = new();
    private static readonly Glyph Invisible = new(new SKPath(), advance: 0);

    public required float unitsPerEm;
    public required float xHeight;
    public required float capHeight;
    public required Pen pen;

    /// <summary>By character. The replacement character stands in for whatever no font can draw.</summary>
    public required Dictionary<string, Letter> glyphs;

    public KerningRule[] kerning = [];

    private readonly Dictionary<Rune, Glyph> _written = [];
    private readonly Dictionary<(Rune Left, Rune Right), float> _pairs = [];

    /// <summary>The game's own lettering.</summary>
    public static Font Main => Content.Load<Font>(MainPath);

    /// <summary>Whether our lettering and this machine's fonts have all of a text's characters between them.</summary>
    public static bool CanDraw(string text) => text.EnumerateRunes().All(character => Main.Find(character) is not null);

    /// <summary>Whether a text needs no installed font, and so looks the same on every machine.</summary>
    public bool Covers(string text) => text.EnumerateRunes().All(character => FindOwn(character) is not null);

    internal Glyph GetGlyph(Rune character) => Find(character) ?? _written[Rune.ReplacementChar];

    /// <summary>What to add to the gap between two characters, in ems.</summary>
    internal float GetKerning(Rune left, Rune right) => _pairs.GetValueOrDefault((left, right));

    protected internal override void OnLoaded()
    {
        foreach (var (name, letter) in glyphs)
        {
            if (name.EnumerateRunes().ToArray() is not [var character])
                throw new InvalidDataException($"The glyph \"{name}\" is not named by one character.");

            _written[character] = pen.Write(letter, unitsPerEm)
                ?? throw new InvalidDataException($"The path of \"{name}\" is not SVG path data.");
        }

        if (!_written.ContainsKey(Space) || !_written.ContainsKey(Rune.ReplacementChar))
            throw new InvalidDataException("A font needs glyphs for the space and the replacement character.");

        foreach (var rule in kerning)
        {
            foreach (var left in rule.left.EnumerateRunes())
            {
                foreach (var right in rule.right.EnumerateRunes())
                    _pairs[(left, right)] = rule.by / unitsPerEm;
            }
        }
    }

    private Glyph? Find(Rune character) => FindOwn(character) ?? Borrowed.Find(character);

    private Glyph? FindOwn(Rune character) => character.Value switch
    {
        _ when _written.TryGetValue(character, out var glyph) => glyph,
        '\t' or '\u00A0' => _written[Space],
        >= '\uFE00' and <= '\uFE0F' => Invisible, // Variation selectors, as after an emoji.
        _ when Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format => Invisible,
        _ => null,
    };
}
