/*
 * Checks how the rent is paid through the piggy bank: when it is chained, that a payment happens
 * once, and how the money dish it prints is built. The day time and the money are set in the save
 * so that rent soon falls due, and paying is done by click or by key. Results are read from the
 * run's money, its count of rents and the dishes on the belts.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Input;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Play.Dishes;
using Tidewick.Runtime.Util;

namespace Tidewick.Tests.WholeGame.Floor;

public sealed class PiggyBankTests
{
    [Fact]
    public void The_piggy_is_chained_until_the_money_just_covers_the_rent_and_hides_after_paying()
    {
        using var game = TestGame.InRestaurant(run => (run.dayTime, run.progressState.money) = (0.1f, 0));
        var (piggy, rent) = (game.Restaurant.PiggyBank, game.Run.GetRentNeeded());
        // One short of the rent keeps the chains on, and adding 1 later meets it exactly, so
        // paying leaves 0.
        game.Run.AddMoney(rent - 1);
        game.RunFor(2);

        game.Click(piggy);
        Assert.True(piggy.chainsAndLock.IsActive);
        Assert.Equal(0, game.Run.GetCountOfRentsPaid());

        game.Run.AddMoney(1);
        game.Click(piggy);
        // The second click must not pay again, hence one money dish and one pop-up below.
        game.Click(piggy);
        Assert.False(piggy.chainsAndLock.IsActive);
        Assert.Equal((0, 1), (game.Money, game.Restaurant.GetCountOfMoneyDishes()));
        Assert.Equal([$"-{TMPFormat.FormatMoneyValue(rent)}"], FloorPlay.PopUps);

        game.RunFor(4.2f);
        Assert.False(Camera.Main.View.Contains(piggy.Owner.Position));
    }

    [Fact]
    public void A_payment_that_starts_while_the_piggy_drops_is_not_cut_short()
    {
        using var game = TestGame.InRestaurant(run => (run.dayTime, run.progressState.money) = (1, 1_000_000));
        var piggy = game.Restaurant.PiggyBank;
        game.RunUntil<WaitForPrintingMoneyState>();

        piggy.TryPrintBillForLowHealth();
        game.RunFor(1);
        piggy.TryPrintBillForLowHealth();
        game.Press(Key.P);

        Assert.True(piggy.IsPressed);
        Assert.Equal(1, game.Run.GetCountOfRentsPaid());
    }

    /// <summary>
    /// The rows fit one bill for each full 400: 399 gives 0 and 1,200 gives 3. One bill fewer is
    /// drawn on top, up to 29.
    /// </summary>
    [Theory]
    [InlineData(399, 0, 0)]
    [InlineData(1_200, 3, 2)]
    [InlineData(50_000, 125, 29)]
    public void The_rent_is_a_stack_of_bills_before_and_after_a_reload(int rent, int bills, int drawnOnTop)
    {
        using var game = TestGame.InRestaurant();
        game.Restaurant.ServeMoneyDish(rent);
        Assert.Equal((bills, drawnOnTop), CountBills(Assert.Single(game.Restaurant.Dishes)));

        game.QuitAndContinue();

        Assert.Equal((bills, drawnOnTop), CountBills(Assert.Single(game.Restaurant.Dishes)));
    }

    /// <summary>
    /// Bills are the serving's used ingredients, while the drawn ones are found by the child name
    /// "Bill".
    /// </summary>
    private static (int, int) CountBills(Dish dish) =>
        (dish.Serving.UsedIngredients.Length, dish.Owner.GetAllChildren().Count(child => child.Name == "Bill"));
}
