/*
 * Checks what the restaurant's displays show: floating amounts, the price calculation, the day and
 * status bars, the rating stars, the book and pause buttons, and the masks of the bosses. A test
 * changes the run or calls a display directly, lets frames pass so that the display can catch up,
 * and then compares label texts, sizes and active flags. Waits are placed between the stages of an
 * animation, so changing a duration in the game can break them.
 */
using Tidewick.Engine.Input;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Play.Boss;
using Tidewick.Runtime.Game.Play.HUD;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.UserInterface;

namespace Tidewick.Tests.WholeGame.Floor;

public sealed class HudTests
{
    [Fact]
    public void Pop_ups_sign_and_round_their_amounts_never_pile_up_and_fade_away()
    {
        using var game = TestGame.InRestaurant();

        DeltaHUD.ShowMoneyChange(-1000, Vector2.Zero);
        DeltaHUD.ShowMoneyChange(0, Vector2.Zero);
        DeltaHUD.ShowTipChange(45, Vector2.Zero);
        DeltaHUD.ShowXPChange(2.5f, Vector2.Zero);
        DeltaHUD.ShowXPChange(-1, Vector2.Zero);
        DeltaHUD.ShowPricePopup(99, Vector2.Zero);
        DeltaHUD.ShowPricePopup(-7, Vector2.Zero);
        game.Step();

        // Seven calls leave four texts. Changes of 0 and of -1 XP show nothing, 2.5 rounds up to
        // 3, and the second price takes the place of the first and loses its sign.
        Assert.Equal(["-1.000₲", "Tip: +45₲", "+3XP", "7₲"], FloorPlay.PopUps);
        game.RunFor(4.2f);
        Assert.Empty(FloorPlay.PopUps);
    }

    [Fact]
    public void The_calculation_counts_up_its_factors_and_then_the_result()
    {
        using var game = TestGame.InRestaurant();
        CalculationHUD.ShowHUD(price: 12, multiplier: 3, result: 36, Vector2.Zero);
        var popUp = Scene.Require<CalculationHUD>();

        game.RunFor(1.2f);
        // After 1.2 seconds the factors are counted up and the result is still hidden. At 2.4
        // seconds they have swapped, and at 3.4 the pop-up is gone.
        Assert.Equal(("12₲", "3", false), (popUp.priceLabel.Text, popUp.multLabel.Text, popUp.resultLabel.IsActive));
        game.RunFor(1.2f);
        Assert.Equal(("36₲", false), (popUp.resultLabel.Text, popUp.calculationParent.IsActive));
        game.RunFor(1);
        Assert.False(popUp.IsAlive);
    }

    [Fact]
    public void The_beam_shows_the_run_and_what_is_on_the_belts()
    {
        using var game = TestGame.InRestaurant(run =>
        {
            // 3,725 seconds are 1 hour, 2 minutes and 5 seconds, and the label leaves the hour
            // out: "02:05". The level is shown one higher than it is stored, so 7 reads as "8".
            run.totalPlayTime = 3725;
            run.experienceState.level = 7;
            run.progressState = new ProgressState { rentsPaid = 2 };
        });
        // Half the rent fills the slider to exactly 0.5.
        game.Run.AddMoney(game.Run.GetRentNeeded() / 2.0);
        foreach (var dish in new[] { "Poop", "FrozenPoop", "FrozenPoop", "RiceOnigiri" })
            game.Serve(dish);
        game.Step(2);

        var (day, status) = (game.Restaurant.DayTimeHUD, Scene.Require<StatusBarHUD>());
        Assert.Equal(("02:05", "8"), (day.timeLabel.Text, day.levelLabel.Text));
        Assert.Equal($"2/{game.Run.GetRentsNeeded()}", day.rentsNeededLabel.Text);
        Assert.Equal(0.5f, Scene.Require<MoneyAndRentSliderHUD>().sliderImage.FillAmount);
        // Frozen poop counts three times over: as a dish, as poop and as frozen poop. That makes 4
        // dishes, 3 of them poop and 2 of those frozen.
        Assert.Equal(
            ("4", "3", "2", "0"),
            (status.dishLabel.Text, status.poopLabel.Text, status.frozenPoopLabel.Text, status.burntPoopLabel.Text));
    }

    [Fact]
    public void Rating_changes_during_a_bump_are_shown_together_after_it()
    {
        using var game = TestGame.InRestaurant();
        var stars = Scene.Require<RestaurantRatingUi>();
        game.Run.IncreaseRestaurantRating(1);
        game.Step(2);
        var width = stars.mask.Size.X;

        // These two arrive while the first change is still being animated, so the width must hold
        // for now and then go from one share to three in one go.
        game.Run.IncreaseRestaurantRating(1);
        game.Run.IncreaseRestaurantRating(1);
        game.RunFor(0.5f);
        Assert.Equal(width, stars.mask.Size.X);

        game.RunFor(0.7f);
        Assert.Equal(3 * width, stars.mask.Size.X, tolerance: 0.01f);
    }

    [Fact]
    public void The_book_opens_by_button_and_by_key_and_the_pause_button_pauses()
    {
        using var game = TestGame.InRestaurant();
        foreach (var open in new Action[] { () => game.Click("BookButton"), () => game.Press(Key.M) })
        {
            // Tab comes before each opening, and the refill must not be showing once the book is
            // open.
            game.Press(Key.Tab);
            open();
            game.RunUntil<SushiMenuState>(within: 1);
            Assert.False(game.Restaurant.IsShowingRefill);
            // Going back to play lets the second way of opening start from the same state as the
            // first.
            game.Machine.RevertToLastState();
            game.Step(5);
        }

        // Each opening is logged at error level, and the rules that fail on an error pass over that one line.
        Assert.Equal(["OPENING MENU!", "OPENING MENU!"], game.Host.Errors);
        Assert.Empty(game.Errors);

        game.Click("PauseButton");
        game.RunUntil<PauseMenuState>(within: 1);
    }

    [Fact]
    public void Every_boss_enters_unmasked_and_silent_and_can_fade_back()
    {
        using var game = TestGame.InRestaurant();
        // Without this check, an empty folder would let the loop pass with nothing tested.
        Assert.NotEmpty(Templates.PathsIn("Bosses"));
        foreach (var path in Templates.PathsIn("Bosses"))
        {
            var boss = game.Restaurant.BossAnchors.Owner.AddChild(Templates.Build<Boss>(path));
            Assert.Equal((0, false), (boss.masks[0].Color.A, boss.text.IsActive));

            boss.ShowText();
            boss.Fade().StartTween();
            game.RunFor(1.1f);

            // The target is the strength set on the boss itself, so templates may differ in how
            // dark their masks get.
            Assert.Equal(boss.maskStrength, boss.masks[0].Color.A);
        }
    }
}
