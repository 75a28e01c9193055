namespace Tidewick.Runtime.Game.Run.Augments.Description;

/// <summary>What one copy adds to a serving right now, in brackets; nothing outside the restaurant.</summary>
public sealed class ServingCurrentValueStringVariable : StringVariable
{
    public PriceOrMultiplier priceOrMultiplier;

    public override string GetVariableText(int alreadyOwned)
    {
        if (FindSnapshot() is not { } snapshot)
            return "";
        if (priceOrMultiplier == PriceOrMultiplier.Nothing)
            return "()";

        var step = priceOrMultiplier == PriceOrMultiplier.Price
            ? ServingDelta.GetPriceDelta()
            : ServingDelta.GetMultiplierDelta();
        return $"({FormatAs(priceOrMultiplier, "+", step * GetApplications(snapshot))})";
    }
}
