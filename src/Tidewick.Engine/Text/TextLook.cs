using SkiaSharp;
using Tidewick.Engine.Graphics;

namespace Tidewick.Engine.Text;

/// <summary>What a laid-out text is painted with. The outline's width is in the units of the layout.</summary>
internal readonly record struct TextLook(
    SKColor Ink, float OutlineWidth, SKColor OutlineColor, IReadOnlyList<Sprite> Sprites)
{
    /// <summary>The most luminance that still gives a contrast of 3.5 to 1 on cream paper.</summary>
    private const float MostLuminanceOnPaper = 0.23f;

    private const float DeepeningStep = 0.97f;

    /// <summary>
    /// The same tagged text is shown on dark and on light ground. Dark ink without an outline means light ground, so
    /// there a pale tag colour is deepened until it can be read.
    /// </summary>
    public SKColor InkFor(SKColor? tagged)
    {
        if (tagged is not { } color)
            return Ink;
        if (OutlineWidth > 0 || Luminance(Ink) > MostLuminanceOnPaper)
            return color;

        color.ToHsl(out var hue, out var saturation, out var lightness);
        while (Luminance(color) > MostLuminanceOnPaper)
            color = SKColor.FromHsl(hue, saturation, lightness *= DeepeningStep);

        return color;
    }

    private static float Luminance(SKColor color) =>
        (0.2126f * Linear(color.Red)) + (0.7152f * Linear(color.Green)) + (0.0722f * Linear(color.Blue));

    private static float Linear(byte channel) => MathF.Pow(channel / 255f, 2.2f);
}
