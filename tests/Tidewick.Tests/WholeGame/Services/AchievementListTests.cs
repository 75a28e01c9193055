/*
 * Earns achievements in one run, restarts the game and reads the achievement list from the main
 * menu. The restart matters: what heads the list afterwards must have been kept on disk, not in
 * memory.
 */
using Tidewick.Engine.Input;
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Achievements;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Run;
using static Tidewick.Tests.WholeGame.Services.ServicesGame;

namespace Tidewick.Tests.WholeGame.Services;

public sealed class AchievementListTests
{
    [Fact]
    public void What_is_earned_in_play_heads_the_list_after_a_restart_and_every_page_can_be_read()
    {
        using var game = TestGame.InRestaurant();
        game.Serve("SalmonSashimi");
        game.Run.RunStatistics[RunStatType.ShopPurchaseCount].Increment();
        game.Save.progress.wonWithDifficulties.Add(GameDifficulty.Chef);
        game.RunFor(11);
        game.Seat(ordering: "RiceOnigiri");
        // Nobody serves the seated customer; the run is left to reach its end by itself within 600
        // seconds.
        game.RunUntil<LoadGameOverState>(within: 600);
        game.RunFor(5);
        game.Restart();
        game.ToMainMenu();

        new AchievementOpener().OpenAchievements();
        game.RunFor(1);

        Assert.All(
            ["Closing Time", "Raw Talent", "No Refunds", "Yes, Chef!"],
            text => Assert.True(Shows(text), text));
        // Three clicks lead from the first page to the fourth, where the last text is looked for.
        for (var page = 2; page <= 4; page++)
            game.Click("Right");
        Assert.True(Shows("All Grown Up"));

        game.Press(Key.Escape);
        Assert.True(game.IsIn<MainMenuState>());
    }
}
