using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Game.Play.Customer.Configuration;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Play;

// How guests come to their seats. A new guest is built from a save record, just as a restored one is.
public sealed partial class Restaurant
{
    private const float BaseSpawnChance = 0.6f;

    /// <summary>The points from which guests walk in and to which they walk out.</summary>
    public required SceneObject[] customerSpawnPositions;

    private CustomerQueue CustomerQueue => field ??= new CustomerQueue(this);

    public Vector2 GetCustomerSpawnPosition() => customerSpawnPositions.PickRandom().Position;

    public void TrySpawnCustomer()
    {
        if (Seats.GetRandomEmptySeat() is not { } seat)
            return;

        var chance = Seats.GetSeatFillRatio() == 0 ? 1 : RunData.Inst.Customer.GetCustomerSpawnChance(BaseSpawnChance);
        if (Rng.Value <= chance)
            TrySpawn(CustomerQueue.GetNextCustomerConfig(), seat);
    }

    public void SpawnSpecificCustomer(CustomerConfig config, Seat seat)
    {
        var order = config.GetOrder();
        var record = new CustomerSaveState
        {
            customerName = config.GetId(),
            patience = 1,
            orderType = order.GetOrderType(),
            customerDishOrderSaveState = order.GetOrder(this),
        };
        RunData.Inst.SpawnStatistics.AddSpawn(config);
        Seats.InstantiateCustomer(seat, record);
    }

    /// <summary>Seats the landlord where he likes, else on a free seat, else on one that only holds plates.</summary>
    public bool TrySpawnLandlord(int seatIndex)
    {
        var seat = Seats.GetSeatOrAnyEmpty(seatIndex) ?? ClearAbandonedSeat();
        if (seat is null || CustomerQueue.GetLandlordConfig() is not { } landlord)
            return false;

        SpawnSpecificCustomer(landlord, seat);
        return true;
    }

    /// <summary>Seats a guest who has come to eat.</summary>
    /// <returns>The seat that was used, which is another one if the second is taken.</returns>
    public Seat? ForceSpawnCustomerInSecondSeat() =>
        Seats.GetSeatOrAnyEmpty(1) is { } seat && TrySpawn(CustomerQueue.GetDinerConfig(), seat) ? seat : null;

    /// <summary>Makes the goblin with this kind of offer the next guest.</summary>
    public void SpawnDebugOrderTypeGoblin(OrderType orderType)
    {
        var kinds = RunData.Inst.Customer.GetUnlockedCustomers();
        if (kinds.FirstOrDefault(kind => kind.GetOrder().GetOrderType() == orderType) is { } goblin)
            CustomerQueue.QueueCustomer(goblin);
    }

    private bool TrySpawn(CustomerConfig? kind, Seat seat)
    {
        if (kind is null)
            return false;

        SpawnSpecificCustomer(kind, seat);
        return true;
    }

    private Seat? ClearAbandonedSeat()
    {
        if (Customers.All(static customer => customer.IsPresent()))
            return null;

        var gone = Customers.Where(customer => !customer.IsPresent()).PickRandom();
        gone.TryForceCustomerToLeave();
        return gone.Seat;
    }
}
