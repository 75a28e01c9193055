using Tidewick.Desktop;

namespace Tidewick.Tests.Desktop;

/// <summary>The game as a player starts it, on a sound machine and on bad ones.</summary>
[Collection(WindowTools.Collection)]
public sealed class ExecutableTests
{
    [WindowTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_player_skips_the_intro_opens_the_save_slots_and_closes_the_window(bool hasGl)
    {
        using var display = new VirtualDisplay(hasGl);
        using var game = new RunningGame(display);

        WaitForArt(game);
        game.Click(10, 10);
        game.WaitForLog("ChangeState: MainMenuState");
        WaitForArt(game);
        game.PressUntilLogged("Return", "ChooseSaveGameState");

        Assert.Equal("Kelp Lantern", game.Title);
        Assert.Equal(0, game.Close());
        Assert.False(game.Log.Any(line => line.Contains("[error]")), string.Join('\n', game.Log));
        Assert.Equal("[info] Goodbye.", game.Log[^1]);
    }

    [WindowFact]
    public void Being_told_to_end_is_as_clean_as_closing_the_window()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display);

        game.WaitForLog("Started.");

        Assert.Equal(0, game.Terminate());
        Assert.Equal("[info] Goodbye.", game.Log[^1]);
    }

    [WindowFact]
    public void Without_a_display_the_game_says_so_in_one_line_and_fails()
    {
        using var game = new RunningGame(display: null);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("there is no display", Assert.Single(game.Console));
    }

    [WindowFact]
    public void Without_a_sound_device_the_game_plays_on_with_one_warning()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display, new() { ["SDL_AUDIO_DRIVER"] = "missing" });

        WaitForArt(game);

        Assert.Equal(0, game.Close());
        Assert.StartsWith("[warning]", Assert.Single(game.Log, line => line.Contains("sound device")));
    }

    [WindowFact]
    public void With_a_data_folder_that_cannot_be_written_the_game_runs_and_says_why()
    {
        // Permissions would not stop root; a file in the folder's way stops everyone.
        using var folder = new TemporaryFolder();
        var blocked = Path.Combine(folder.Write("file", ""), "data");
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display, new() { [DataFolder.Variable] = blocked });

        WaitForArt(game);

        Assert.Equal(0, game.Close());
        Assert.Contains(game.Console, line => line.Contains($"{blocked} cannot be written"));
    }

    private static void WaitForArt(RunningGame game) =>
        game.WaitForPicture(picture => picture.Pixels.Distinct().Count() > 1000, "a picture of many colours");
}
