using System.Globalization;

namespace Tidewick.Runtime.Util;

/// <summary>How money, numbers and the marked words of a card are written.</summary>
public static class TMPFormat
{
    public const string CurrencySign = "₲";

    private const double ScientificFrom = 1e9;

    private static readonly NumberFormatInfo Grouped = new() { NumberGroupSeparator = "." };

    public static string Strikethrough(string text) => $"<s>{text}</s>";

    public static string ColorAsMult(string text) => $"<color=#DE5353>{text}</color>";

    public static string ColorAsPrice(string text) => $"<color=#A1A2FF>{text}</color>";

    /// <summary>Marks the name of an ingredient or a recipe.</summary>
    public static string ColorAsBlack(string text) => $"<u>{text}</u>";

    public static string FormatMoneyValue(double value) => Math.Abs(value) >= ScientificFrom
        ? value.ToString("E2", CultureInfo.InvariantCulture)
        : ((long)Math.Round(value, MidpointRounding.AwayFromZero)).ToString("N0", Grouped) + CurrencySign;

    public static string FormatCount(int count) => count.ToString(CultureInfo.InvariantCulture);

    /// <summary>At most three decimals, no grouping, and no sign on a zero.</summary>
    public static string FormatNumber(float number) => number.ToString("0.###;-0.###;0", CultureInfo.InvariantCulture);
}
