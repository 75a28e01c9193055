/*
 * Plays a whole restaurant without a screen and checks how dishes ride the serving belt, hop onto
 * it, burn at the hell portal, freeze, and get cleared. A dish comes in either through Serve, or
 * through PutOnServingBelt at a chosen place from 0 to 1. The test then moves simulated time on
 * and reads the dish's state, the belt and the run statistics. The belt direction has to be
 * written into the save before the restaurant starts, which is what the callback of InRestaurant
 * does.
 */
using Tidewick.Engine.Input;
using Tidewick.Runtime.Game.Play.Dishes.States;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Tests.WholeGame.Floor;

public sealed class BeltTests
{
    /// <summary>
    /// A belt running forwards is entered at position 0 and one running backwards at 1, because the
    /// entrance is wherever the ride begins.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 1)]
    public void A_dish_hops_to_where_the_serving_belt_begins_and_goes_round_again(float direction, float entrance)
    {
        using var game = TestGame.InRestaurant(run => run.restaurantSaveState.knifeSaveState.direction = direction);
        game.Serve("RiceOnigiri");
        var dish = Assert.Single(game.Restaurant.Dishes);

        // The second lap shows that a dish that rode off the exit hops back to the same entrance,
        // since the wait for the transfer state can only end once it has left the belt.
        for (var lap = 0; lap < 2; lap++)
        {
            game.RunUntil(dish.Is<TransferDishToServingBeltState>);
            game.RunUntil(dish.Is<DishOnServingBeltState>, within: 0.6f);

            Assert.Same(game.Restaurant.servingBelt, dish.Belt);
            Assert.Equal(entrance, dish.Position01, tolerance: 0.02f);
            // The hop shrinks the dish, so a full scale shows that it has also grown back.
            Assert.Equal(Vector2.One, dish.Owner.LocalScale);
        }
    }

    [Fact]
    public void A_slow_frame_in_the_hop_does_not_push_a_dish_back_out_of_the_portal()
    {
        using var game = TestGame.InRestaurant(run => run.restaurantSaveState.knifeSaveState.direction = -1);
        game.Serve("RiceOnigiri");
        var dish = Assert.Single(game.Restaurant.Dishes);
        game.RunUntil(dish.Is<TransferDishToServingBeltState>);

        // The dish shrinks for 0.2 s, two of these frames, before it changes belts.
        for (var frames = 0; dish.Belt != game.Restaurant.servingBelt; frames++)
        {
            // The bound turns a hop that never ends into a failed test instead of an endless loop.
            Assert.True(frames < 10, "The dish has not reached the serving belt in ten slow frames.");
            game.World.Step(0.1f);
        }

        // Changing belts is not yet the end of the hop, so the dish gets another half second to
        // come out and settle into riding.
        game.RunFor(0.5f);

        Assert.True(dish.Is<DishOnServingBeltState>());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_hell_portal_stands_at_the_exit_and_burns_what_reaches_it(float direction)
    {
        using var game = TestGame.InRestaurant(run => run.restaurantSaveState.knifeSaveState.direction = direction);
        var belt = game.Restaurant.servingBelt;
        Assert.Null(belt.HellPortal);
        game.Give(FloorPlay.HellPortalCard);
        var dish = game.PutOnServingBelt("RiceOnigiri", 0.5f);

        // The flame burns only for a while: it is awaited here, and half a second later it must be
        // out again with the dish gone.
        game.RunUntil(() => belt.HellPortal!.hellFlame.IsActive);
        game.RunFor(0.5f);

        Assert.Same(direction > 0 ? belt.endPortal : belt.startPortal, belt.HellPortal);
        Assert.Null(game.Restaurant.productionBelt.HellPortal);
        Assert.False(dish.IsAlive || belt.HellPortal!.hellFlame.IsActive);
        Assert.Equal(1, game.Stat(RunStatType.SacrificedSushiCount));
    }

    [Theory]
    [InlineData(true, new[] { 0, 1, 2 })]
    [InlineData(false, new[] { 2, 1, 0 })]
    public void Dishes_are_drawn_in_the_order_they_ride(bool forwardSorting, int[] expected)
    {
        using var game = TestGame.InRestaurant();
        game.Restaurant.servingBelt.forwardSorting = forwardSorting;

        // The dishes are added out of order on purpose. The one at 0.1 comes last and yet gets
        // index 0 with forward sorting, and index 2 without it, so place decides and not age.
        var dishes = new[] { 0.5f, 0.7f, 0.1f }.Select(place => game.PutOnServingBelt("RiceOnigiri", place)).ToList();

        Assert.Equal(expected, dishes.OrderBy(dish => dish.Position01).Select(dish => dish.Owner.SiblingIndex));
    }

    [Fact]
    public void A_hot_dish_freezes_on_the_serving_belt_into_poop_that_can_be_cleared()
    {
        using var game = TestGame.InRestaurant();
        var cold = game.PutOnServingBelt("RiceOnigiri", 0.5f);
        var hot = game.PutOnServingBelt("Yakitori", 0.1f, coolingSeconds: 1);

        // At 0.9 of its 1 cooling second the dish still steams, and a click must not clear it. The
        // next 0.2 seconds carry it past the end.
        game.RunFor(0.9f);
        game.Click(hot);
        Assert.True(hot.steam.IsActive && !hot.IsPoop());

        game.RunFor(0.2f);
        // HasPoopOnServingBelt says no to a frozen dish, while GetPoopDish and GetFrozenPoopDish
        // both return it, so these queries cannot stand in for one another.
        Assert.False(hot.steam.IsActive || cold.IsPoop() || game.Restaurant.HasPoopOnServingBelt());
        Assert.Same(hot, game.Restaurant.GetFrozenPoopDish());
        Assert.Same(hot, game.Restaurant.GetPoopDish());

        game.Click(hot);
        Assert.False(hot.IsAlive);
        Assert.Equal((1, 1), (game.Stat(RunStatType.DishesFrozen), game.Stat(RunStatType.PoopCollectedCount)));
    }

    [Fact]
    public void Poop_is_cleared_once_however_fast_the_clicks_and_not_while_interaction_is_off()
    {
        using var game = TestGame.InRestaurant();
        var poop = game.PutOnServingBelt("BurntPoop", 0.3f);
        game.Restaurant.DisableAllInteraction();
        game.Click(poop);
        Assert.True(poop.IsAlive);

        game.Restaurant.EnableAllInteraction();
        // Two clicks hit the same dish in quick succession, and the statistics below must still
        // count one.
        game.World.Input.Click(poop.Owner);
        game.Click(poop);

        Assert.Empty(game.Restaurant.Dishes);
        Assert.Equal(1, game.Stat(RunStatType.PoopCollectedCount));
        Assert.Equal(1, game.Stat(RunStatType.BurntPoopCollectedCount));
        Assert.True(game.Run.Exp.GetXp() > 0);
    }

    [Fact]
    public void Clearing_takes_only_the_matching_dishes_even_in_the_middle_of_a_hop()
    {
        using var game = TestGame.InRestaurant();
        var poop = game.PutOnServingBelt("Poop", 0.2f);
        // Starting at 0.99 leaves almost no ride before the hop, so the clearing below catches the
        // dish between two states.
        game.RunUntil(game.PutOnServingBelt("RiceOnigiri", 0.99f).Is<TransferDishToServingBeltState>);

        game.Restaurant.ClearSpecificDishes(dish => !dish.IsPoop());
        // The wait gives a cleared dish time to reappear, should its hop still finish.
        game.RunFor(0.3f);

        Assert.Same(poop, Assert.Single(game.Restaurant.Dishes));
    }

    [Fact]
    public void Two_hundred_dishes_make_little_garbage()
    {
        const int Frames = 600;
        using var game = TestGame.InRestaurant();
        for (var i = 0; i < 200; i++)
            game.PutOnServingBelt(i % 4 == 0 ? "Poop" : "RiceOnigiri", i / 200f);
        // Running for a while first keeps one-off allocations of the start out of the measurement.
        game.RunFor(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(Frames);

        // The whole-number division gives the average for one frame, which may reach 8,192 bytes,
        // or about 4.9 million over the 600 frames.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 8 * 1024);
    }
}
