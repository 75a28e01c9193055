namespace Tidewick.Runtime.Game.Run;

// Money and rent.
public sealed partial class RunData
{
    private ProgressionHandler _progressionHandler = new(new ProgressState());

    private int[] Rents => ActiveDifficulty.rents;

    public double GetMoney() => _progressionHandler.GetMoney();

    /// <summary>Everything earned in the run.</summary>
    public double GetRevenue() => _progressionHandler.GetRevenue();

    public void AddMoney(double amount)
    {
        _progressionHandler.AddMoney(amount);
        _progressionHandler.IncreaseRevenue(amount);
    }

    public void PayForFood(IDish food, int price)
    {
        AddMoney(price);
        RunStatistics.DishSold(food, price);
    }

    /// <summary>Takes nothing when there is not enough.</summary>
    public void PayMoney(double amount) => _progressionHandler.ReduceMoney(amount);

    /// <summary>Counts as paid even when there is not enough, so ask <see cref="CanPayRent"/> first.</summary>
    public void PayRent(double amount)
    {
        PayMoney(amount);
        _progressionHandler.IncreaseRentsPaid(amount);
    }

    public bool CanPayRent() => GetMoney() >= GetRentNeeded();

    public int GetRentNeeded() => Rents[Math.Clamp(GetCountOfRentsPaid(), 0, Rents.Length - 1)];

    /// <summary>How many rents come before the boss's.</summary>
    public int GetRentsNeeded() => Rents.Length - 1;

    public int GetCountOfRentsPaid() => _progressionHandler.GetCurrentPaidRents();

    /// <summary>0 at the start of the run, 1 when the boss is due.</summary>
    public float GetRentsPaid01() => (float)GetCountOfRentsPaid() / GetRentsNeeded();

    public int GetLastRentPayment() => _progressionHandler.GetLastRentPaid();

    public bool IsBossDue() => GetCountOfRentsPaid() >= GetRentsNeeded();

    public bool IsGameWon() => GetLastRentPayment() >= Rents[^1];

    public int[] GetAllPaidRentsForEndSequence() => [.. Rents];

    public void CheatMoneyForRent()
    {
        if (!CanPayRent())
            AddMoney(GetRentNeeded());
    }

    /// <inheritdoc cref="GetInflation"/>
    public int InflatePrice(int price, float share) => (int)((price * GetInflation(share)) + price);

    /// <param name="share">How much of the rent's growth since the first day counts.</param>
    public float GetInflation(float share) => (float)(GetRentNeeded() - Rents[0]) / Rents[0] * share;

    public int GetMaxPaidForFood(IDish dish) => RunStatistics.GetDishMaxSellingPrice(dish);
}
