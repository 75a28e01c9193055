/*
 * Saves the restaurant at awkward moments, loads it again and checks that nothing on the floor is
 * lost, doubled or spoilt. QuitAndContinue does both halves, and the tests then fetch the
 * restaurant and its dishes from the game anew instead of using the ones from before. One test
 * compares two saves field by field, and the others play on after the reload until the outcome
 * shows.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Input;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Play.Dishes.States;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Tests.WholeGame.Floor;

public sealed class FloorSaveTests
{
    [Fact]
    public void Belts_and_lever_come_back_as_they_were()
    {
        using var game = TestGame.InRestaurant();
        game.Give(FloorPlay.LeverCard);
        game.Press(Key.K);
        // With 20 seconds to cool, the dish is still hot when saved, so a cooling in progress is
        // part of the comparison.
        game.PutOnServingBelt("Yakitori", 0.9f, coolingSeconds: 20).Serving.SetAsGhost();
        game.RunFor(2);
        game.Serve("SalmonNigiri");
        var before = game.Restaurant.ToSave();

        game.QuitAndContinue();

        var after = game.Restaurant.ToSave();
        Assert.Equal(2, after.servings.Length);
        // Zip pairs servings by index, so their order has to survive as well as their contents.
        foreach (var (was, now) in before.servings.Zip(after.servings))
        {
            Assert.Equal(
                (was.dishName, was.price, was.beltSelector, was.isGhost, was.totalCoolingTime),
                (now.dishName, now.price, now.beltSelector, now.isGhost, now.totalCoolingTime));
            Assert.Equal(was.ingredients, now.ingredients);
            // Position and cooling run on with time, so they get a small tolerance, while the
            // fields above must match exactly.
            Assert.Equal(was.position, now.position, tolerance: 0.03f);
            Assert.Equal(was.coolingTime, now.coolingTime, tolerance: 0.01f);
        }

        Assert.Equal(SpriteLook.Ghost, game.Restaurant.Dishes[0].spriteRenderer.Look);
        Assert.Equal(-1, after.knifeSaveState.direction);
        Assert.Equal(before.knifeSaveState.cooldown, after.knifeSaveState.cooldown, tolerance: 0.01f);
    }

    /// <summary>
    /// The dish shrinks for 0.2 seconds before it changes belts, so 0 and 0.1 save it before the
    /// change and 0.3 after it.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.1f, -1)]
    [InlineData(0.3f, 1)]
    [InlineData(0.3f, -1)]
    public void A_dish_saved_in_the_middle_of_its_hop_arrives_whole_and_unburnt(float secondsIntoHop, float direction)
    {
        using var game = TestGame.InRestaurant(run => run.restaurantSaveState.knifeSaveState.direction = direction);
        // The portal stands at the exit, so a dish restored at the wrong end would burn and be
        // missing below.
        game.Give(FloorPlay.HellPortalCard);
        game.Serve("RiceOnigiri");
        game.RunUntil(game.Restaurant.Dishes[0].Is<TransferDishToServingBeltState>);
        game.RunFor(secondsIntoHop);

        game.QuitAndContinue();
        game.RunFor(0.8f);

        var dish = Assert.Single(game.Restaurant.Dishes);
        Assert.True(dish.Is<DishOnServingBeltState>());
        Assert.Equal(Vector2.One, dish.Owner.LocalScale);
    }

    [Fact]
    public void A_dish_taken_in_the_frame_of_the_save_is_not_on_the_belt_as_well()
    {
        using var game = TestGame.InRestaurant();
        game.Seat(ordering: ["RiceOnigiri", "RiceOnigiri"]);
        game.RunUntil(game.PutOnServingBelt("RiceOnigiri", 0.1f).Is<DishAtCustomerState>);

        game.QuitAndContinue();

        Assert.Empty(game.Restaurant.Dishes);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2.2f)]
    [InlineData(3)]
    public void A_rent_saved_on_its_way_to_the_landlord_is_paid_once_and_ends_the_day(float secondsAfterPaying)
    {
        using var game = TestGame.InRestaurant(run => (run.dayTime, run.progressState.money) = (0.1f, 1_000_000));
        game.RunFor(2);
        game.Press(Key.P);
        game.RunFor(secondsAfterPaying);
        // The money is read after paying, so a second payment after the reload would show as a
        // difference.
        var money = game.Money;

        game.QuitAndContinue();
        Assert.True(game.Restaurant.IsMoneyDishOnBelt());
        game.RunUntil(() => game.IsIn<SpawnCustomersState>() && !game.Restaurant.IsLandlordPresent());

        Assert.Equal((1, money), (game.Run.GetCountOfRentsPaid(), game.Money));
        Assert.False(game.Restaurant.IsMoneyDishOnBelt());
    }

    [Fact]
    public void Damaged_servings_are_left_out_or_put_back_on_their_way()
    {
        // Only the unknown dish is dropped, which leaves 4 - 1 = 3. A bad ingredient, a position
        // of 7 or an undefined belt does not cost a serving its place.
        using var game = TestGame.InRestaurant(run => run.restaurantSaveState.servings =
        [
            new() { dishName = "NoSuchDish" },
            new() { dishName = "RiceOnigiri", ingredients = ["NoSuchIngredient"], position = 7 },
            new() { dishName = "RiceOnigiri", beltSelector = (BeltSelector)9, position = 0.99f },
            new() { dishName = "Yakitori", beltSelector = BeltSelector.Serving, canCoolDown = true },
        ]);

        game.RunFor(1);
        // The second load checks that what was made of the damaged servings can itself be saved
        // and read.
        game.QuitAndContinue();

        Assert.Equal(3, game.Restaurant.Dishes.Count(dish => dish.Is<DishOnServingBeltState>()));
    }
}
