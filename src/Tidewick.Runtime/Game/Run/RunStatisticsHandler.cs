namespace Tidewick.Runtime.Game.Run;

/// <summary>The run's counters, and its sales by dish in the order of first sale.</summary>
public sealed class RunStatisticsHandler
{
    private readonly OrderedDictionary<IDish, DishStats> _dishStats = [];

    public RunStatisticsHandler(RunStatsState state)
    {
        Stats = state.stats;
        var sales = state.dishStatsEntry.Select(entry => (entry.dishName, entry));
        foreach (var (dish, entry) in SavedEntries.ToMap(sales, ResourcesLoader.LoadDishFromName))
            _dishStats[dish] = new DishStats(entry.maxSellingPrice, entry.revenue, entry.count, dish);
    }

    public RunStats Stats { get; }

    public SingleRunStat this[RunStatType type] => Stats.GetStat(type);

    public void DishSold(IDish dish, int sellingPrice)
    {
        if (!_dishStats.TryGetValue(dish, out var sales))
            _dishStats[dish] = sales = new DishStats(0, 0, 0, dish);
        sales.Update(sellingPrice);
    }

    public int GetDishMaxSellingPrice(IDish dish) =>
        _dishStats.TryGetValue(dish, out var sales) ? (int)sales.HighestPricePaid : 0;

    /// <summary>The dishes that have earned something.</summary>
    public List<DishStats> GetDishStats() => [.. _dishStats.Values.Where(sales => sales.HighestPricePaid > 0)];

    /// <summary>The one sold first wins a tie; none before the first sale.</summary>
    public IDish? GetMostSoldDish()
    {
        DishStats? best = null;
        foreach (var sales in _dishStats.Values)
        {
            if (best is null || sales.CountOfDishSold > best.CountOfDishSold)
                best = sales;
        }

        return best?.Dish;
    }

    /// <summary>The record shares the live counters, so write it out at once.</summary>
    public RunStatsState GetStatsForSaveGame() => new()
    {
        dishStatsEntry =
        [
            .. _dishStats.Values.Select(sales => new DishStatsEntry
            {
                dishName = sales.Dish.GetId(),
                maxSellingPrice = sales.HighestPricePaid,
                revenue = sales.TotalRevenueFromThisDish,
                count = sales.CountOfDishSold,
            }),
        ],
        stats = Stats,
    };
}
