namespace Tidewick.Runtime.Game.Play.Customer.Configuration;

/// <summary>Makes whichever offer its content names.</summary>
public sealed class NonDishOrderComponent : OfferComponent
{
    public required OrderType orderType;

    public override OrderType GetOrderType() => orderType;
}
