/*
 * Follows the landlord through finding a seat, asking for rent, being paid, dying and being saved
 * in mid-visit. The tests either spawn him directly or shorten the day to 0.1 so that he comes by
 * himself, with enough money at hand for the rent. Rents paid, money and the list of customers
 * show whether he was handled exactly once.
 */
using Tidewick.Engine.Input;
using Tidewick.Runtime.Game.Control;

namespace Tidewick.Tests.WholeGame.Guests;

public sealed class LandlordTests
{
    [Fact]
    public void In_a_full_house_he_takes_a_seat_that_only_holds_plates()
    {
        using var game = TestGame.InRestaurant();
        var guests = Enumerable.Range(0, 4).Select(seat => game.Seat("Miner", seat, "RiceOnigiri")).ToArray();
        // Guest 2 eats and leaves its plate, while the other three still wait. No seat is empty,
        // and just this one has nobody in it.
        game.Feed(guests[2], "RiceOnigiri");
        game.RunUntil(() => !guests[2].IsPresent());

        Assert.True(game.Restaurant.TrySpawnLandlord(0));
        // Digit3 clears seat 2, to which the landlord is already on his way. He must end up there
        // and the other guests must stay.
        game.Press(Key.Digit3);
        game.RunFor(2);

        Assert.Equal([false, false, true, false], game.Restaurant.Customers.Select(guest => guest.IsLandlord));
    }

    [Fact]
    public void His_plate_from_yesterday_is_not_mistaken_for_him()
    {
        using var game = TestGame.InRestaurant(run => (run.dayTime, run.progressState.money) = (0.1f, 1_000_000));
        game.RunUntil<WaitForLandlordToEatState>(within: 300);
        game.RunUntil<SpawnCustomersState>();

        // Adds a whole day's length, so the day is over and the next landlord comes.
        game.Run.IncrementDayTime(game.Run.DayTime);
        game.RunFor(5);
        // Two customers are listed: yesterday's landlord, kept by his plate, and today's. The
        // count stays at 1, since the old one must not pass for a landlord who has paid again.
        Assert.Equal((2, 1), (game.Restaurant.Customers.Length, game.Run.GetCountOfRentsPaid()));

        game.Press(Key.P);
        game.RunUntil<SpawnCustomersState>();
        Assert.Equal(2, game.Run.GetCountOfRentsPaid());
    }

    [Fact]
    public void He_asks_for_every_bill_and_keeps_his_patience_while_one_is_coming()
    {
        using var game = TestGame.InRestaurant();
        var landlord = game.Seat("Landlord", 3, "Money");
        var patience = landlord.Patience;

        game.Restaurant.ServeMoneyDish(800);
        game.Restaurant.ServeMoneyDish(800);
        // The order grows from one bill to two. Poop costs a miner patience, but with a bill on
        // its way the landlord's must stay exactly the same.
        game.Pass(landlord, "Poop");

        Assert.Equal((2, patience), (landlord.CustomerOrder.GetNumberOfFoods(), landlord.Patience));
    }

    [Fact]
    public void Killed_as_he_walks_in_he_stays_dead()
    {
        using var game = TestGame.InRestaurant();
        game.Restaurant.TrySpawnLandlord(2);
        var landlord = game.Restaurant.GetLandlord()!;

        landlord.Kill();
        // Stops the states of the game, so for two seconds he is left to his own updates, and
        // finishing his walk must not revive him.
        game.Machine.Enabled = false;
        game.RunFor(2);

        Assert.True(landlord.IsDead());
    }

    [Theory]
    [InlineData("waiting")]
    [InlineData("reaching for it")]
    [InlineData("eating")]
    [InlineData("leaving")]
    public void A_reload_neither_loses_the_rent_nor_asks_for_it_twice(string moment)
    {
        using var game = TestGame.InRestaurant(run => (run.dayTime, run.progressState.money) = (0.1f, 1_000_000));
        game.Give("Cursed_Hellmouth");
        // Worked out before anything is paid: the rent must be taken from the money once, neither
        // twice nor not at all.
        var left = game.Money - game.Run.GetRentNeeded();
        game.RunUntil<WaitForPrintingMoneyState>();
        var landlord = game.Restaurant.GetLandlord()!;
        landlord.Patience = 0.12f;
        // Stops at one of four moments around the payment. "Reaching for it" means a single dish
        // on the belt between 0.15 and 0.2, and the default arm is "leaving".
        game.RunUntil(moment switch
        {
            "waiting" => () => landlord.IsWaiting,
            "reaching for it" => () => game.Restaurant.servingBelt.Dishes is [{ Position01: > 0.15f and < 0.2f }],
            "eating" => () => landlord.PlateStack.CurrentlyEating,
            _ => () => landlord.HasPaid,
        });

        game.QuitAndContinue();
        // Once he has paid he does not come back after the reload. At the other three moments he
        // does, and still has to get his rent.
        Assert.Equal(moment != "leaving", game.Restaurant.IsLandlordPresent());
        game.RunUntil(() => !game.Restaurant.IsLandlordPresent());
        game.RunFor(5);

        Assert.True(game.IsIn<SpawnCustomersState>());
        Assert.Equal((1, left), (game.Run.GetCountOfRentsPaid(), game.Money));
    }
}
