using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Tidewick.Engine.Text;

/// <summary>Borrows the characters that our alphabet lacks from the fonts installed on this machine.</summary>
internal sealed class SystemGlyphs
{
    /// <summary>Large enough that no font's hinting shows in the shape.</summary>
    private const float SampleSize = 256;

    private static readonly string[] PreferredLanguages = ["zh-CN"];

    private readonly ConcurrentDictionary<Rune, Glyph?> _glyphs = new();
    private readonly List<SKFont> _fontsInUse = [];
    private readonly Lock _gate = new();

    /// <summary>Null when no installed font has an outline for the character.</summary>
    public Glyph? Find(Rune character) =>
        _glyphs.GetOrAdd(character, static (key, self) => self.Borrow(key), this);

    private Glyph? Borrow(Rune character)
    {
        lock (_gate)
        {
            // Asking the system takes milliseconds, and a font that had one character tends to have the next.
            var font = _fontsInUse.Find(known => known.GetGlyph(character.Value) != 0) ?? Match(character);
            if (font is null)
                return null;

            var id = font.GetGlyph(character.Value);
            var shape = font.GetGlyphPath(id);
            if (id == 0 || shape is null || (shape.IsEmpty && !Rune.IsWhiteSpace(character)))
                return null;

            shape.Transform(SKMatrix.CreateScale(1 / SampleSize, 1 / SampleSize));
            return new Glyph(shape, font.MeasureText([id]) / SampleSize);
        }
    }

    private SKFont? Match(Rune character)
    {
        var typeface = SKFontManager.Default.MatchCharacter(
            null, SKFontStyle.Bold, PreferredLanguages, character.Value);
        if (typeface is null)
            return null;

        var font = new SKFont(typeface, SampleSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        _fontsInUse.Add(font);
        return font;
    }
}
