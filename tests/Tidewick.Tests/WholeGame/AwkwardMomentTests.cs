/*
 * Replays awkward timings and states against the whole game, each test driving a TestGame of its
 * own that also fails on logged errors.
 */
using Tidewick.Engine.Input;
using Tidewick.Runtime.Game.Control;

namespace Tidewick.Tests.WholeGame;

/// <summary>What the monkey has found.</summary>
public sealed class AwkwardMomentTests
{
    [Fact]
    public void A_double_click_within_one_frame_opens_a_screen_once_so_that_its_way_back_leads_out()
    {
        using var game = TestGame.InMainMenu();
        game.RunFor(1);
        var button = game.FindButton("MainMenu_Leaderboard")!;

        // Input only, with no frame run here, so that the next click joins it in one frame.
        game.World.Input.Click(button.Owner);
        game.Click(button);
        game.Click("Common_Back");

        // A screen opened twice would need a second Back.
        game.RunUntil<MainMenuState>(within: 2);
    }

    [Fact]
    public void A_seated_guest_who_could_no_longer_come_is_still_there_after_a_reload()
    {
        using var game = TestGame.InRestaurant();
        game.Seat("Ghost", seat: 1, "RiceOnigiri");

        game.QuitAndContinue();

        Assert.Equal("Ghost", Assert.Single(game.Restaurant.Customers).CustomerName);
    }
}
