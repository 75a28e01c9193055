/*
 * Saves the game in the middle of a visit, loads it again and checks that guests are neither lost
 * nor counted twice. QuitAndContinue does the round trip in two tests, while the third writes a
 * damaged save by hand. Results are read from money, statistics and the saved form of the
 * customers.
 */
using Tidewick.Runtime.Game.Play.Customer;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Tests.WholeGame.Guests;

public sealed class SavedGuestTests
{
    [Theory]
    [InlineData("eating")]
    [InlineData("walking out")]
    [InlineData("gone but for the plates")]
    public void A_guest_pays_exactly_once_across_a_reload(string moment)
    {
        using var game = TestGame.InRestaurant(run => (run.restaurantRating, run.progressState.money) = (0.5f, 0));
        var guest = game.Seat("Miner", 1, "RiceOnigiri");
        game.Pass(guest, "RiceOnigiri", price: 40);
        // Pass returns with the meal under way, so "eating" holds at once. The other two wait for
        // the payment, or for the guest to be gone from its plates.
        game.RunUntil(() => moment == "eating" || (moment == "walking out" ? guest.HasPaid : !guest.IsPresent()));

        game.QuitAndContinue();
        game.RunFor(10);

        // The dish costs 40 and the tip at rating 0.5 is 20. A payment lost in the reload would
        // leave 0, and a repeated one more than 60.
        Assert.Equal((60, 1), (game.Money, game.Count(RunStatType.CustomerServedCount)));
        Assert.Empty(game.Restaurant.Customers);
    }

    [Fact]
    public void Seats_orders_patience_and_stock_come_back_as_they_were()
    {
        using var game = TestGame.InRestaurant();
        var card = ResourcesLoader.LoadAugmentFromName("Recipe_SalmonNigiri")!;
        // Sets the one offer to no longer available, a state that the save has to carry too.
        game.Seat("ShopGoblin", 0).shopEntries = [new CustomerShopEntry(card) { Available = false }];
        var guest = game.Seat("Granny", 3, "TunaNigiri", "RiceOnigiri");
        game.Feed(guest, "RiceOnigiri");
        guest.SetHasTurnedAngry();
        var before = game.Restaurant.ToSave().customers;

        game.QuitAndContinue();

        Assert.Equal(2, before.Length);
        // No time runs between loading and this check, so even the patience has to match. Strict
        // comparison also fails on surplus values.
        Assert.Equivalent(before, game.Restaurant.ToSave().customers, strict: true);
    }

    [Fact]
    public void What_a_damaged_save_has_lost_is_left_out_and_the_rest_is_seated()
    {
        // An unknown kind is dropped, and must not keep seat 0 from the miner after it. The miner
        // loses its unknown dish and keeps the other. The first Granny finds the seat taken, and
        // the second asks for one that does not exist.
        using var game = TestGame.InRestaurant(run => run.restaurantSaveState.customers =
        [
            Saved("Nobody", seat: 0),
            Saved("Miner", seat: 0, "NoSuchDish", "RiceOnigiri"),
            Saved("Granny", seat: 0),
            Saved("Granny", seat: 9),
        ]);
        game.RunFor(3);

        var guest = Assert.Single(game.Restaurant.Customers);
        Assert.Equal(("Miner", 1), (guest.CustomerName, guest.CustomerOrder.GetNumberOfFoods()));
        Assert.Equal(3, game.TakeErrors().Length);
    }

    private static CustomerSaveState Saved(string kind, int seat, params string[] dishes) => new()
    {
        customerName = kind,
        seat = seat,
        patience = 1,
        customerDishOrderSaveState = { order = [.. dishes.Select(dish => new OrderedDishSave { dish = dish })] },
    };
}
