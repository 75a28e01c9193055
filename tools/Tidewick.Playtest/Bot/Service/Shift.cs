using Tidewick.Runtime.Game.Play;

namespace Tidewick.Playtest.Bot.Service;

/// <summary>All the work in one restaurant, most urgent first.</summary>
public sealed class Shift
{
    private readonly Pantry _pantry;
    private readonly MatCook _mat;
    private readonly GrillCook _grill;
    private readonly JuiceMaker _juice;
    private readonly Waiter _waiter;
    private readonly IStrategy _strategy;

    public Shift(Restaurant restaurant, IStrategy strategy, Slips slips)
    {
        Restaurant = restaurant;
        _strategy = strategy;
        _pantry = new Pantry(restaurant, strategy);
        _mat = new MatCook(restaurant, strategy, slips);
        _grill = new GrillCook(restaurant);
        _juice = new JuiceMaker(restaurant);
        _waiter = new Waiter(restaurant, strategy);
    }

    public Restaurant Restaurant { get; }

    public Move? NextMove() =>
        _waiter.PayRent()
        ?? _grill.TakeOff()
        ?? _pantry.FinishOrdering()
        ?? _mat.CarryOn()
        ?? _waiter.ClearPlates()
        ?? _waiter.ClearPoop()
        ?? _juice.Serve()
        ?? _waiter.GreetGoblin()
        ?? _pantry.Restock()
        ?? StartADish();

    private Move? StartADish()
    {
        var tickets = new Tickets(Restaurant, _strategy.Habits, [.. _mat.Rolling, .. _grill.Cooking]);
        return _grill.LayOn(tickets.Owed)
            ?? _juice.Blend()
            ?? _mat.Begin(tickets.Owed)
            ?? _mat.BeginPlain(tickets.Urgent)
            ?? _waiter.FlipLever()
            ?? _pantry.Hoard()
            ?? _grill.LayOn(tickets.Spares)
            ?? _mat.Begin(tickets.Spares);
    }
}
