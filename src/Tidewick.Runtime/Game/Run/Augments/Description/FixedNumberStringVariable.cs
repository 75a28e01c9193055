using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Run.Augments.Description;

/// <summary>An authored number, the same however many copies are owned.</summary>
public sealed class FixedNumberStringVariable : StringVariable
{
    public string prefix = "";

    /// <summary>The unit of a number that is neither price nor multiplier.</summary>
    public string postfix = "";

    public required float priceValue;
    public PriceOrMultiplier priceOrMultiplier;

    public override string GetVariableText(int alreadyOwned) => priceOrMultiplier == PriceOrMultiplier.Nothing
        ? prefix + TMPFormat.FormatNumber(priceValue) + postfix
        : FormatAs(priceOrMultiplier, prefix, priceValue);
}
