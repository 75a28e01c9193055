/*
 * Copies the saved numbers into its own fields when built, so later changes do not reach the
 * ProgressState. Money and revenue move separately: RunData.AddMoney raises both, while
 * ReduceMoney leaves revenue alone.
 */
namespace Tidewick.Runtime.Game.Run;

/// <summary>The run's money, and how far it has come through its rents.</summary>
public sealed class ProgressionHandler(ProgressState progressState)
{
    private double _money = progressState.money;
    private double _revenue = progressState.revenue;
    private int _lastRentPaid = progressState.lastRentPaid;
    private int _rentsPaid = progressState.rentsPaid;

    public void AddMoney(double amount) => _money += amount;

    public void IncreaseRevenue(double amount) => _revenue += amount;

    public void ReduceMoney(double amount)
    {
        // With 50 in hand, 60 is refused whole and leaves 50, while 50 is taken and leaves 0.
        if (_money >= amount)
            _money -= amount;
    }

    public void IncreaseRentsPaid(double paidRent)
    {
        // The cast drops a fraction, so 120.9 is kept as 120.
        _lastRentPaid = (int)paidRent;
        _rentsPaid++;
    }

    public double GetMoney() => _money;

    public double GetRevenue() => _revenue;

    public int GetCurrentPaidRents() => _rentsPaid;

    public int GetLastRentPaid() => _lastRentPaid;
}
