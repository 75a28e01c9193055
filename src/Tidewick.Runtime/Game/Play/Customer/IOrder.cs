using Tidewick.Runtime.Game.Play.Customer.Configuration;

namespace Tidewick.Runtime.Game.Play.Customer;

/// <summary>A speech bubble that shows what a guest wants.</summary>
public abstract class IOrder : Component
{
    public abstract OrderType OrderType { get; }
}
