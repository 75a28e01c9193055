using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Run.Augments.Description;

/// <summary>What the card adds to the price or the multiplier.</summary>
public sealed class ServingUpgradeStringVariable : StringVariable
{
    public PriceOrMultiplier priceOrMultiplier;

    /// <summary>Writes a minus in place of the plus; the number stays as it is.</summary>
    public bool invert;

    public override string GetVariableText(int alreadyOwned)
    {
        var delta = ServingDelta;
        var sign = invert ? "-" : "+";
        return priceOrMultiplier == PriceOrMultiplier.Price
            ? FormatSteps(delta.GetPriceDelta(), alreadyOwned, sign, TMPFormat.CurrencySign, TMPFormat.ColorAsPrice)
            : FormatSteps(delta.GetMultiplierDelta(), alreadyOwned, sign, "x", TMPFormat.ColorAsMult);
    }
}
