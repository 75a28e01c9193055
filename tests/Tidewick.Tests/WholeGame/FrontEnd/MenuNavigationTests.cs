/*
 * Walks through the screens behind the main menu and the pause menu, by mouse and by keyboard, and
 * checks that each leads back to where it was opened. VisitAll takes a list of button paths with
 * the scene expected at the end, and compares the loaded scenes before, during and after each
 * visit. GoBack hides the difference between Escape and a back button.
 */
using Tidewick.Engine.Input;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Control;
using SceneId = Tidewick.Runtime.Game.Control.Scenes;

namespace Tidewick.Tests.WholeGame.FrontEnd;

public sealed class MenuNavigationTests
{
    /// <summary>
    /// Paths start on the settings screen, so the empty one stands for that screen itself.
    /// </summary>
    private static readonly (string[] Buttons, SceneId Scene)[] SettingsPages =
    [
        ([], SceneId.Settings),
        (["Settings_Keys"], SceneId.KeyBoardScene),
        (["Settings_Chat"], SceneId.TwitchSettings),
        (["Settings_BugReport"], SceneId.BugReport),
    ];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_screen_of_the_main_menu_opens_and_leads_back_to_it(bool byKeyboard)
    {
        using var game = TestGame.InMainMenu();

        VisitAll(game, byKeyboard,
        [
            (["MainMenu_Play"], SceneId.ChooseSaveGame),
            (["MainMenu_Glossary"], SceneId.Glossar),
            (["MainMenu_Progress"], SceneId.ProgressOverviewScene),
            (["MainMenu_Leaderboard"], SceneId.LeaderBoard),
            (["MainMenu_Achievements"], SceneId.Achievements),
            (["MainMenu_Keys"], SceneId.KeyBoardScene),
            (["MainMenu_Credits"], SceneId.Credits),
            (["MainMenu_BugReport"], SceneId.BugReport),
            .. SettingsPagesBehind("MainMenu_Settings"),
        ]);

        Assert.Null(game.FindButton("MainMenu_Vote"));
        game.Choose(byKeyboard, "MainMenu_Quit");
        Assert.True(game.Host.IsQuitRequested);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_screen_of_the_pause_menu_leads_back_to_it_and_from_there_into_play(bool byKeyboard)
    {
        using var game = TestGame.InRestaurant();
        game.Press(Key.Escape);
        game.Settle();

        VisitAll(game, byKeyboard,
        [
            (["Pause_Keys"], SceneId.KeyBoardScene),
            (["Pause_BugReport"], SceneId.BugReport),
            .. SettingsPagesBehind("Pause_Settings"),
        ]);
        // Play must still be halted after all the visits, since only leaving the pause menu may
        // start time again.
        Assert.Equal(0, Time.Scale);

        GoBack(game, byKeyboard, "Pause_Continue");
        Assert.True(game.IsIn<SpawnCustomersState>());
        Assert.Equal([SceneId.Root, SceneId.Restaurant], game.LoadedScenes);
    }

    /// <summary>
    /// Puts the opening button in front of each path: "Pause_Settings" and ["Settings_Keys"] become
    /// ["Pause_Settings", "Settings_Keys"].
    /// </summary>
    private static IEnumerable<(string[], SceneId)> SettingsPagesBehind(string button) =>
        SettingsPages.Select(page => ((string[])[button, .. page.Buttons], page.Scene));

    private static void VisitAll(TestGame game, bool byKeyboard, (string[] Buttons, SceneId Scene)[] screens)
    {
        var home = game.LoadedScenes;
        foreach (var (buttons, scene) in screens)
        {
            game.Choose(byKeyboard, buttons);
            // The new screen takes the place of the last scene, and those beneath it must stay
            // loaded.
            Assert.Equal([.. home[..^1], scene], game.LoadedScenes);
            if (byKeyboard)
                game.AssertKeyboardReachesEverything();

            // One step back is enough even for a page behind the settings, which returns to the
            // menu and not to the settings.
            GoBack(game, byKeyboard, "Common_Back");
            Assert.Equal(home, game.LoadedScenes);
        }
    }

    /// <summary>
    /// With the keyboard the button name goes unused, as Escape does the same job.
    /// </summary>
    private static void GoBack(TestGame game, bool byKeyboard, string button)
    {
        if (byKeyboard)
            game.Press(Key.Escape);
        else
            game.Click(button);
        game.Settle();
    }
}
