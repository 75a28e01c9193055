/*
 * Answers OrderType.Trash, the value for which a goblin's bubble opens the shredding screen.
 */
namespace Tidewick.Runtime.Game.Play.Customer.Configuration;

/// <summary>Offers to shred cards.</summary>
public sealed class TrashOrderComponent : OfferComponent
{
    public override OrderType GetOrderType() => OrderType.Trash;
}
