namespace Tidewick.Runtime.Game.Run.Augments.Description;

/// <summary>What the card adds to the price or the multiplier.</summary>
public sealed class ServingUpgradeStringVariable : StringVariable
{
    public PriceOrMultiplier priceOrMultiplier;

    /// <summary>Writes a minus in place of the plus; the number stays as it is.</summary>
    public bool invert;

    public override string GetVariableText(int alreadyOwned)
    {
        var sign = invert ? "-" : "+";
        return priceOrMultiplier == PriceOrMultiplier.Price
            ? FormatSteps(ServingDelta.GetPriceDelta(), alreadyOwned, sign, TMPFormat.CurrencySign, TMPFormat.ColorAsPrice)
            : FormatSteps(ServingDelta.GetMultiplierDelta(), alreadyOwned, sign, "x", TMPFormat.ColorAsMult);
    }
}
