/*
 * Keeps a count and a list of visit times for each kind of guest, keyed by its id. The map is
 * built from saved entries, grows as guests come, answers the queries and is copied out again for
 * saving. Times are copied both ways, so the saved arrays never share storage with the running
 * lists.
 */
using Tidewick.Runtime.Game.Play.Customer.Configuration;

namespace Tidewick.Runtime.Game.Run;

/// <summary>The visits of every kind of guest in this run, by which the rare ones are limited and spaced out.</summary>
public sealed class CustomerSpawnStatistics(CustomerSpawnSave[] save)
{
    private readonly OrderedDictionary<string, CustomerSpawnStats> _stats = SavedEntries.ToMap(
        save.Select(entry => (
            entry.customerId,
            new CustomerSpawnStats { spawnCount = entry.spawnCount, spawnTimes = [.. entry.spawnTimes] })),
        id => id);

    public void AddSpawn(ICustomerConfig customer)
    {
        if (!_stats.TryGetValue(customer.GetId(), out var visits))
            _stats[customer.GetId()] = visits = new CustomerSpawnStats();
        visits.spawnCount++;
        // Appended last, which is what lets GetLastSpawnTimeOfCustomer read the final element as
        // the latest visit.
        visits.spawnTimes.Add(RunData.Inst.TotalPlayTime);
    }

    public int GetSpawnCountOfCustomer(ICustomerConfig customer) =>
        _stats.GetValueOrDefault(customer.GetId())?.spawnCount ?? 0;

    /// <summary>
    /// Gives 0 for a kind that has not come yet, so ask for the spawn count to tell that from a
    /// visit at time 0.
    /// </summary>
    public float GetLastSpawnTimeOfCustomer(ICustomerConfig customer) =>
        _stats.GetValueOrDefault(customer.GetId())?.spawnTimes is [.., var last] ? last : 0;

    public CustomerSpawnSave[] ToSave() =>
    [
        .. _stats.Select(entry => new CustomerSpawnSave
        {
            customerId = entry.Key,
            spawnCount = entry.Value.spawnCount,
            spawnTimes = [.. entry.Value.spawnTimes],
        }),
    ];
}
