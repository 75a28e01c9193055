using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Game.Play.Customer.Configuration;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play;

/// <summary>Decides which kind of guest comes next: one that was queued, or else one drawn by its tokens.</summary>
public sealed class CustomerQueue(Restaurant restaurant)
{
    private readonly Queue<CustomerConfig> _spawnQueue = new();

    public void QueueCustomer(CustomerConfig config) => _spawnQueue.Enqueue(config);

    public CustomerConfig? GetNextCustomerConfig() =>
        _spawnQueue.TryDequeue(out var queued) ? queued : GetRandomAvailableCustomerConfig(isLandlord: false);

    public CustomerConfig? GetLandlordConfig() => GetRandomAvailableCustomerConfig(isLandlord: true);

    /// <returns>None when no kind has a token.</returns>
    public CustomerConfig? GetRandomAvailableCustomerConfig(bool isLandlord) =>
        Draw(kind => kind.isLandlord == isLandlord);

    /// <summary>A guest who comes to eat, and not to trade.</summary>
    public CustomerConfig? GetDinerConfig() =>
        Draw(kind => !kind.isLandlord && kind.GetOrder().GetOrderType() == OrderType.Dishes);

    private CustomerConfig? Draw(Func<CustomerConfig, bool> isWanted)
    {
        var run = RunData.Inst;
        var hasNonDishCustomer = restaurant.Customers.Any(customer => customer.OrderType != OrderType.Dishes);
        var pool = run.Customer.GetUnlockedCustomers()
            .Where(kind => isWanted(kind) && kind.CanSpawn(restaurant, run))
            .Select(kind => (Kind: kind, Tokens: (long)kind.GetSpawnTokens(hasNonDishCustomer)))
            .ToList();

        var draw = Rng.Create().NextInt64(pool.Sum(candidate => candidate.Tokens));
        foreach (var (kind, tokens) in pool)
        {
            draw -= tokens;
            if (draw < 0)
                return kind;
        }

        return null;
    }
}
