/*
 * Holds a colour as four floats, which stay unclamped through tinting and blending until ToSkia
 * makes bytes of them. Text goes through TryParse to FromHex and FromBytes, and FromContent turns
 * a failed parse into an exception.
 */
using System.Globalization;
using SkiaSharp;
using Tidewick.Engine.Assets;

namespace Tidewick.Engine.Graphics;

/// <summary>A colour with channels from 0 to 1. Content writes it as "#RRGGBB" or "#RRGGBBAA".</summary>
public readonly record struct Color(float R, float G, float B, float A = 1) : IContentValue<Color>
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Multiplies channel by channel, alpha too, so White leaves the other colour as it is.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <param name="rgb">0xRRGGBB.</param>
    public static Color FromHex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Not clamped.</summary>
    public static Color Lerp(Color from, Color to, float amount) => new(
        float.Lerp(from.R, to.R, amount),
        float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount),
        float.Lerp(from.A, to.A, amount));

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // The default skips the constructor's alpha of 1, so a failed parse gives clear black.
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        // With eight digits alpha is the lowest byte: 0x11223380 shifts to 0x112233, and the cast
        // keeps 0x80, about 0.502.
        color = digits.Length == 6 ? FromHex(value) : FromHex(value >> 8) with { A = (byte)value / 255f };
        return true;
    }

    public static Color FromContent(string text, ContentLibrary library) =>
        TryParse(text, out var color) ? color : throw new InvalidDataException($"\"{text}\" is no colour.");

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
