/*
 * Checks the juice line from worm pot to guest: growing and cutting worms, blending, filling the
 * shelf and serving. Most tests drive it with keys, and the first also with taps on the stations.
 * A worm juice needs its worms grown and cut before the blender will start, so the order of the
 * presses matters. FinishBlend waits out a batch, and MostTaps keeps the growing loops from
 * running forever.
 */
using Tidewick.Engine.Input;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Runtime.Game.Run.Augments.RestaurantUpgrades;

namespace Tidewick.Tests.WholeGame.Kitchen;

public sealed class JuiceTests
{
    /// <summary>Seconds the blender takes for a batch of juice.</summary>
    private const float BlendingTime = 4;

    /// <summary>Far more taps on the pot than worms ever need to grow.</summary>
    private const int MostTaps = 100;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Worms_are_grown_cut_blended_and_handed_to_the_most_impatient_guest_who_wants_them(bool byKey)
    {
        using var game = TestGame.InKitchen("Recipe_WormJuice");
        var (mixer, shelf) = (game.Restaurant.Mixer, game.Restaurant.ActiveDrinkStation!);
        var blades = mixer.Worms.Owner.FindBelow<HitArea>()!;
        // Cutting and blending before any worms have grown must leave the blender standing.
        game.Tap(byKey, blades, Key.B);
        game.Tap(byKey, mixer, Key.F);
        Assert.False(mixer.IsRunning);

        for (var taps = 0; mixer.Worms.WormGrowth < 0.9f; taps++)
        {
            Assert.True(taps < MostTaps, $"The worms have not grown in {MostTaps} taps on the pot.");
            game.Tap(byKey, mixer.Pot, Key.V);
        }

        game.Tap(byKey, blades, Key.B);
        game.Tap(byKey, mixer, Key.F);
        FinishBlend(game);
        Assert.Equal(3, shelf.JuicesAmount());

        // This guest wants no juice, so the tap on the shelf must hand out nothing; the count of 2
        // at the end shows that two taps used up one juice of three.
        game.Seat(seat: 0, ordering: "RiceOnigiri");
        game.Tap(byKey, shelf, Key.G);
        // Seat 2 is filled before seat 1, so a shelf that went by seat number instead of waiting
        // time would serve the wrong guest.
        var longestWaiting = game.Seat(seat: 2, ordering: "WormJuice");
        var newcomer = game.Seat(seat: 1, ordering: "WormJuice");
        game.RunFor(1);
        game.Tap(byKey, shelf, Key.G);

        Assert.Equal(2, shelf.JuicesAmount());
        Assert.False(longestWaiting.CustomerOrder.HasOpenItems());
        Assert.True(newcomer.CustomerOrder.HasOpenItems());
    }

    [Fact]
    public void Worms_cut_while_they_rise_do_not_spring_back_and_a_running_blender_takes_none()
    {
        using var game = TestGame.InKitchen("Recipe_WormJuice");
        var worms = game.Restaurant.Mixer.Worms;
        // Grow stops as soon as growth passes 0.7, so the cut can fall while the last pulse is
        // still lifting the worms. Afterwards at most one pulse of growth may be left.
        Grow();
        game.Press(Key.B);
        game.RunFor(0.3f);
        Assert.InRange(worms.WormGrowth, 0, worms.growPerPulse);

        // The worms from the first cut let the blender start here. The second cut then comes while
        // it runs, and the new worms must stay in the pot.
        Grow();
        game.Press(Key.F);
        game.Press(Key.B);
        Assert.True(worms.WormGrowth > 0.5f);

        void Grow()
        {
            for (var taps = 0; worms.WormGrowth < 0.7f; taps++)
            {
                Assert.True(taps < MostTaps, $"The worms have not grown in {MostTaps} presses of the pot's key.");
                game.Press(Key.V);
            }
        }
    }

    [Fact]
    public void The_blender_fills_the_usable_slots_and_stops_and_the_juices_outlast_quitting()
    {
        using var game = TestGame.InKitchen();
        game.Press(Key.F);
        game.Press(Key.V);
        Assert.False(game.Restaurant.Mixer.IsRunning);
        Assert.Null(game.Restaurant.ActiveDrinkStation);

        game.Give("Recipe_KelpJuice");
        game.Give(new RestaurantUpgrade { autoRestartJuiceMaker = true, juiceProductionDelta = 2, juiceSlotDelta = 1 });
        var shelf = game.Restaurant.ActiveDrinkStation!;
        game.RunUntil(shelf.StationFull);
        // Two more seconds give the automatic restart time to act, and the press tries by hand; a
        // full shelf must withstand both.
        game.RunFor(2);
        game.Press(Key.F);
        Assert.False(game.Restaurant.Mixer.IsRunning);

        game.QuitAndContinue();
        Assert.Equal(shelf.stationForJuice.startingSlots + 1, game.Restaurant.Servings.Count());
    }

    [Fact]
    public void A_juice_that_goes_on_the_belt_skips_the_shelf()
    {
        using var game = TestGame.InKitchen("Recipe_KelpJuice");
        // A chance of 1 takes luck out of the test.
        game.Give(new RestaurantUpgrade { servingGoesOnBeltChance = 1 });

        game.Press(Key.F);
        FinishBlend(game);

        Assert.Equal(["KelpJuice"], game.DishIds);
        Assert.False(game.Restaurant.ActiveDrinkStation!.HasJuice);
    }

    /// <summary>
    /// Expects a blender that is already running, as one that stands still meets the condition at
    /// once. The extra half second lets the juices reach the shelf or belt before they are counted.
    /// </summary>
    private static void FinishBlend(TestGame game)
    {
        game.RunUntil(() => !game.Restaurant.Mixer.IsRunning, within: BlendingTime + 0.1f);
        game.RunFor(0.5f);
    }
}
