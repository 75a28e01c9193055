/*
 * Holds the shared colours with which scenes and widgets tint text and pictures. Code that needs
 * transparency copies a colour with another A, as the leaderboard does with Gold at 0.6, and the
 * shared value stays as it is.
 */
using Tidewick.Engine.Graphics;

namespace Tidewick.Scenes.Theme;

/// <summary>The game's colours, the same as in its art.</summary>
public static class Palette
{
    /// <summary>
    /// The default for labels from Ui.Text. Outlined turns it into the rim and makes the letters
    /// Paper.
    /// </summary>
    public static readonly Color Ink = Color.FromHex(0x2B1B2E);
    public static readonly Color FadedInk = Color.FromHex(0x7A6268);
    public static readonly Color Paper = Color.FromHex(0xFFF4DC);
    /// <summary>
    /// Overlays and dialogs dim what lies behind them with this at an alpha of 0.78.
    /// </summary>
    public static readonly Color DeepCave = Color.FromHex(0x14263A);
    public static readonly Color Rock = Color.FromHex(0x27485C);
    public static readonly Color Wood = Color.FromHex(0xB9783F);
    public static readonly Color DarkWood = Color.FromHex(0x7A4526);
    public static readonly Color KelpGlow = Color.FromHex(0x4FD6A8);
    public static readonly Color Lantern = Color.FromHex(0xFFB347);
    public static readonly Color Goblin = Color.FromHex(0x8CC152);
    public static readonly Color Salmon = Color.FromHex(0xFF7F5C);
    public static readonly Color Danger = Color.FromHex(0xDE5353);
    public static readonly Color Gold = Color.FromHex(0xFFD54A);
    public static readonly Color Blue = Color.FromHex(0x5AA9E6);
    public static readonly Color Purple = Color.FromHex(0xA37BDB);
}
