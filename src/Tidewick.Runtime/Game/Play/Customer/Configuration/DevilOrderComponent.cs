/*
 * Labels the offer as Devil; OfferComponent supplies the empty order.
 */
namespace Tidewick.Runtime.Game.Play.Customer.Configuration;

/// <summary>Offers a cursed card.</summary>
public sealed class DevilOrderComponent : OfferComponent
{
    public override OrderType GetOrderType() => OrderType.Devil;
}
