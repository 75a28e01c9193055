using System.Text;
using SkiaSharp;

namespace Tidewick.Engine.Text;

/// <summary>A character, or an inline sprite, with what the tags around it say.</summary>
/// <param name="Rune">The character; for a sprite, the object replacement character.</param>
/// <param name="Index">Where it begins in the text, tags counted.</param>
/// <param name="Color">Null for the label's own colour.</param>
internal readonly record struct StyledCharacter(
    Rune Rune, int Index, SKColor? Color, bool Underlined, bool Struck, int? Sprite)
{
    public bool IsStyledLike(StyledCharacter other) =>
        (Color, Underlined, Struck) == (other.Color, other.Underlined, other.Struck);
}
