/*
 * Starts the real program in its own process on a virtual display and judges it from outside, by
 * its pictures, log, console, saved files and exit code. One long test plays from the intro to a
 * paused run with a dish made. The short ones start the game without a display, a sound device or
 * a usable data folder, or tell it to end. Input is sent only after a log line or picture shows
 * that the game is ready for it.
 */
using SkiaSharp;
using Tidewick.Desktop.Files;
using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;
using Tidewick.Tests.Support.Windows;

namespace Tidewick.Tests.Desktop;

/// <summary>The game as a player starts it, on a sound machine and on bad ones.</summary>
[Collection(WindowTools.Collection)]
public sealed class ExecutableTests
{
    /// <summary>The sushi mat and its price, in shares of the window.</summary>
    private static readonly SKRect Mat = new(0.27f, 0.65f, 0.44f, 0.99f);

    [WindowTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_player_goes_from_the_intro_into_the_restaurant_makes_a_dish_and_pauses(bool hasGl)
    {
        using var folder = new TemporaryFolder();
        // Written before the game starts, so that it begins with the tutorials already set and
        // none has to be played through here.
        var seasoned = new SaveGame();
        seasoned.SetAllTutorialsTo(true);
        folder.Write("kelp_lantern/savegame_main_game.json", PlainJson.Write(seasoned));
        var slot = Path.Combine(folder.Path, "kelp_lantern/run_state_0.json");
        using var display = new VirtualDisplay(hasGl);
        using var game = new RunningGame(display, new() { [DataFolder.Variable] = folder.Path });

        WaitForArt(game);
        game.Click(10, 10);
        game.WaitForLog("ChangeState: MainMenuState");
        WaitForArt(game);
        game.PressUntilLogged("Return", "StartRestaurantState");
        game.WaitForLog("ChangeState: SpawnCustomersState");
        game.WaitForNextPicture("a frame of the restaurant's day");
        // Each press waits until the mat's part of the picture changes, so no ingredient is sent
        // before the last one has landed. Two rice and one nori make the Rice Onigiri awaited
        // below.
        game.PressAndWatch("q", Mat, "rice on the mat");
        game.PressAndWatch("q", Mat, "a second rice on the mat");
        game.PressAndWatch("w", Mat, "nori on the mat");
        game.Press("space");
        game.WaitForLog("Constructed serving Rice Onigiri");
        game.WaitUntil(
            () =>
            {
                // Pausing saves. If the mat was still rolled, the next press resumes and the one after looks again.
                game.Press("Escape");
                // The count is 0 until a save exists and stays so in a save made before the roll
                // ended, so only a save with the finished dish ends the wait.
                return DishesMade(slot) == 1;
            },
            "a saved run with a dish made");

        game.WaitForLog("ChangeState: PauseMenuState");
        Assert.Equal("Kelp Lantern", game.Title);
        // Closes the game before the log is judged, so that errors during shutdown count and the
        // farewell can be the last line.
        Assert.Equal(0, game.Close());
        Assert.False(game.Errors.Any(), string.Join('\n', game.Log));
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

        // The failure must show in the exit code as well as in the text, and the console must hold
        // that one line and nothing else.
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("there is no display", Assert.Single(game.Console));
    }

    [WindowFact]
    public void Without_a_sound_device_the_game_plays_on_with_one_warning()
    {
        using var display = new VirtualDisplay();
        // SDL has no audio driver of this name, so opening the sound device fails on any machine.
        using var game = new RunningGame(display, new() { ["SDL_AUDIO_DRIVER"] = "missing" });

        WaitForArt(game);

        Assert.Equal(0, game.Close());
        // Single fails on a second matching line too, so a warning repeated with each sound would
        // be caught.
        Assert.StartsWith("[warning]", Assert.Single(game.Log, line => line.Contains("sound device")));
    }

    [WindowFact]
    public void With_a_data_folder_that_cannot_be_written_the_game_runs_and_says_why()
    {
        // Permissions would not stop root; a file in the folder's way stops everyone.
        using var folder = new TemporaryFolder();
        // The path runs through a plain file, as in "file/data", so no folder can be created
        // there.
        var blocked = Path.Combine(folder.Write("file", ""), "data");
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display, new() { [DataFolder.Variable] = blocked });

        WaitForArt(game);

        Assert.Equal(0, game.Close());
        Assert.Contains(game.Console, line => line.Contains($"{blocked} cannot be written"));
    }

    /// <summary>
    /// Reads the count of rolled dishes from the saved run, with 0 while there is no file yet.
    /// </summary>
    private static float DishesMade(string slot) => File.Exists(slot)
        ? PlainJson.Read<RunState>(File.ReadAllText(slot)).runStatsState.stats.GetStatValue(RunStatType.MatRolledCount)
        : 0;

    /// <summary>
    /// A blank or plain frame has few colours, so more than 1000 means that the artwork is on
    /// screen.
    /// </summary>
    private static void WaitForArt(RunningGame game) =>
        game.WaitForPicture(picture => picture.Pixels.Distinct().Count() > 1000, "a picture of many colours");
}
