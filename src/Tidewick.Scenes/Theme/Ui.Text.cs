using Tidewick.Engine.Localization;
using Tidewick.Engine.Text;

namespace Tidewick.Scenes.Theme;

public static partial class Ui
{
    public const float SmallText = 26;
    public const float BodyText = 32;
    public const float LargeText = 44;

    /// <summary>One line of dark text that code fills in. It shrinks to fit its width.</summary>
    public static Label Text(float width, float fontSize = BodyText) => Node(new Label
    {
        Color = Palette.Ink,
        FontSize = fontSize,
        MinFontSize = fontSize * 0.6f,
    }).Sized(width, fontSize * 1.4f);

    /// <summary>One line from the string tables, which follows the language.</summary>
    public static Label Text(string key, float width, float fontSize = BodyText) => Text(width, fontSize).Saying(key);

    /// <summary>One line from outside, which is cut off before it would get too small to read.</summary>
    public static Label PlainText(float width)
    {
        var label = Text(width).Plain();
        label.MinFontSize = SmallText;
        return label;
    }

    /// <summary>Text that wraps within a box.</summary>
    public static Label Paragraph(float width, float height, float fontSize = BodyText)
    {
        var label = Text(width, fontSize).Sized(width, height);
        label.Wraps = true;
        return label;
    }

    public static Label Saying(this Label label, string key) => label.Named(key).With(new LocalizedText(key));

    public static Label AlignedLeft(this Label label) => label.Aligned(HorizontalAlignment.Left);

    public static Label AlignedRight(this Label label) => label.Aligned(HorizontalAlignment.Right);

    /// <summary>Light with a dark rim, for text that lies on the scene and not on paper.</summary>
    public static Label Outlined(this Label label)
    {
        label.Color = Palette.Paper;
        label.OutlineColor = Palette.Ink;
        label.OutlineWidth = label.FontSize / 8;
        return label;
    }

    /// <summary>Makes it as wide as its text, so that a row can centre it with what stands beside it.</summary>
    public static Label Fitting(this Label label)
    {
        label.FitsWidth = true;
        return label;
    }

    /// <summary>For names and answers from outside, whose tags must not be read.</summary>
    public static Label Plain(this Label label)
    {
        label.IsPlain = true;
        return label;
    }

    private static Label Aligned(this Label label, HorizontalAlignment alignment)
    {
        label.Alignment = alignment;
        return label;
    }
}
