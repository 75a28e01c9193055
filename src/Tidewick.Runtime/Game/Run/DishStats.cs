/*
 * Accumulates the sales of one dish on top of the totals given at construction, so counting can
 * carry on from earlier figures.
 */
namespace Tidewick.Runtime.Game.Run;

/// <summary>How one dish has sold in this run.</summary>
public sealed class DishStats(float highestPricePaid, float totalRevenueFromThisDish, int countOfDishSold, IDish dish)
{
    public IDish Dish => dish;

    public float HighestPricePaid { get; private set; } = highestPricePaid;

    public float TotalRevenueFromThisDish { get; private set; } = totalRevenueFromThisDish;

    public int CountOfDishSold { get; private set; } = countOfDishSold;

    /// <summary>
    /// From zero, sales at 30 and then 20 give a count of 2, a highest price of 30 and a revenue of
    /// 50.
    /// </summary>
    public void Update(int sellingPrice)
    {
        CountOfDishSold++;
        HighestPricePaid = Math.Max(HighestPricePaid, sellingPrice);
        TotalRevenueFromThisDish += sellingPrice;
    }
}
