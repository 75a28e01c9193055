/*
 * Pins the text that money, numbers and ids turn into, and how a range maps a fraction to a whole
 * number.
 */
using System.Globalization;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.Serialized;

namespace Tidewick.Tests.Runtime.Util;

public sealed class FormattingTests
{
    [Theory]
    [InlineData(0, "0₲")]
    [InlineData(-0.3, "0₲")]
    [InlineData(2.5, "3₲")]
    [InlineData(-1500, "-1.500₲")]
    [InlineData(999_999_999.4, "999.999.999₲")]
    [InlineData(1e9, "1.00E+009")]
    [InlineData(-5e12, "-5.00E+012")]
    public void Money_is_whole_and_grouped_until_it_gets_too_long(double amount, string text) =>
        Assert.Equal(text, TMPFormat.FormatMoneyValue(amount));

    [Fact]
    public void Numbers_and_ids_are_the_same_on_a_Turkish_machine()
    {
        var before = CultureInfo.CurrentCulture;
        // Turkish writes a decimal comma and turns i into a dotted capital, so either text would
        // differ if it depended on the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        var texts = (TMPFormat.FormatNumber(12345.5f), StringUtils.Capitalize("iKURI"));
        CultureInfo.CurrentCulture = before;

        Assert.Equal(("12345.5", "Ikuri"), texts);
    }

    /// <summary>
    /// Between 0 and 100, 0.555 gives 55.5 and so 55, while 1.7 and -1 stop at the ends.
    /// </summary>
    [Theory]
    [InlineData(0.555f, 55)]
    [InlineData(1.7f, 100)]
    [InlineData(-1, 0)]
    public void A_range_clamps_its_fraction_and_rounds_down(float fraction, int value) =>
        Assert.Equal(value, new MinMax(0, 100).GetLerp(fraction));
}
