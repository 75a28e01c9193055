/*
 * Checks the lever that turns the serving belt round, which the game calls Knife: when it may be
 * flipped, how long it cools down, and what follows its direction. A card unlocks it, a key or a
 * click flips it, and the direction then changes between 1 and -1. The waits fall just short of
 * the cooldown and just past it, so both sides of the limit are tested.
 */
using Tidewick.Engine.Input;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Tests.WholeGame.Floor;

public sealed class LeverTests
{
    /// <summary>Seconds the lever cools down after a flip.</summary>
    private const float Cooldown = 18;

    [Fact]
    public void The_lever_flips_by_key_and_by_click_once_unlocked_and_cooled_down()
    {
        using var game = TestGame.InRestaurant();
        var lever = game.Restaurant.Knife;
        game.Press(Key.K);
        Assert.Equal((false, 1), (lever.picture.IsActive, lever.ConveyorDirection));

        game.Give(FloorPlay.LeverCard);
        game.Press(Key.K);
        // At 17.7 seconds the click is ignored and the direction stays at -1. Half a second later,
        // at 18.2, the same click turns it back.
        game.RunFor(Cooldown - 0.3f);
        game.Click(lever);
        Assert.Equal((true, -1), (lever.cooldownDisplay.IsActive, lever.ConveyorDirection));

        game.RunFor(0.5f);
        game.Click(lever);
        Assert.Equal(1, lever.ConveyorDirection);
    }

    [Fact]
    public void The_flip_count_counts_each_time_the_lever_is_ready_the_unlocking_too()
    {
        using var game = TestGame.InRestaurant();
        game.Give(FloorPlay.LeverCard);
        // The count is already 1 before any flip, because it rises when the lever becomes ready
        // and not when it is pulled.
        Assert.Equal(1, game.Stat(RunStatType.ConveyorDirectionFlipCount));

        game.Press(Key.K);
        game.RunFor(17);
        Assert.Equal(1, game.Stat(RunStatType.ConveyorDirectionFlipCount));

        game.RunFor(1.2f);
        Assert.Equal(2, game.Stat(RunStatType.ConveyorDirectionFlipCount));
    }

    [Fact]
    public void The_serving_belt_and_its_dishes_follow_the_lever_and_the_production_belt_does_not()
    {
        using var game = TestGame.InRestaurant();
        game.Give(FloorPlay.LeverCard);
        game.Press(Key.K);
        var dish = game.PutOnServingBelt("RiceOnigiri", 0.5f);
        // Belts holds the serving belt at index 0 and the production belt at index 1, and the
        // checks below rely on that order.
        var (start, travelled) = (dish.Position01, game.Restaurant.Belts.Select(belt => belt.Travelled).ToArray());

        game.RunFor(0.5f);

        Assert.True(dish.Position01 < start);
        Assert.Equal(dish.Position01 - start, game.Restaurant.servingBelt.Travelled - travelled[0], precision: 3);
        Assert.True(game.Restaurant.productionBelt.Travelled > travelled[1]);
    }

    [Fact]
    public void With_no_cooldown_left_by_the_cards_the_lever_is_ready_at_once()
    {
        using var game = TestGame.InRestaurant();
        // Twenty cards add up to 12, so the cooldown comes to 18 * (1 - 12) = -198 seconds.
        game.Give([.. Enumerable.Repeat("Perk_Knife", 20)]);

        // Each takes 60% off, and nothing keeps the sum from going below nothing.
        Assert.Equal(Cooldown * (1 - (20 * 0.6f)), game.Run.Restaurant.GetKnifeCooldown(Cooldown), precision: 3);

        game.Press(Key.K);
        game.Step(3);
        game.Press(Key.K);

        Assert.Equal(1, game.Restaurant.Knife.ConveyorDirection);
    }

    /// <summary>
    /// The saved value is a share of the full cooldown: 0.5 gives 9 seconds, and 50 is held to the
    /// full 18.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 9)]
    [InlineData(50, 18)]
    public void A_restored_cooldown_runs_out_after_its_share_of_18_seconds_and_never_more(float saved, float seconds)
    {
        using var game = TestGame.InRestaurant(run => run.restaurantSaveState.knifeSaveState.cooldown = saved);
        game.Give(FloorPlay.LeverCard);
        game.Step();
        Assert.True(game.Restaurant.Knife.cooldownDisplay.IsActive);

        game.RunFor(seconds - 0.2f);
        // Unlocking during a cooldown does not count as ready, so the count stays at 0 until the
        // time is up.
        Assert.Equal(0, game.Stat(RunStatType.ConveyorDirectionFlipCount));
        game.RunFor(0.4f);
        Assert.Equal(1, game.Stat(RunStatType.ConveyorDirectionFlipCount));
    }
}
