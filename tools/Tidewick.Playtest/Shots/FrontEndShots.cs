/*
 * Describes pictures of the intro, the splash screen, the menus and the pause menu, each as a name
 * and the steps that lead there. Screen wraps what the main menu shots share: reach the menu, run
 * the steps given, wait a second, with ConfigureServices naming the services. OpenSlots and
 * OpenPerks change the save before they click, so that the screens open with that content.
 */
using Tidewick.Engine.Graphics.Video;
using Tidewick.Engine.Input;
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Platform;

namespace Tidewick.Playtest.Shots;

/// <summary>Everything from start-up to the start of a run, and the pause menu.</summary>
public static class FrontEndShots
{
    /// <summary>
    /// Positions in the video, in seconds. The place in the list gives the shot its number, so 0.8
    /// is menu-intro-1, and a moment inserted in the middle renames those after it.
    /// </summary>
    private static readonly float[] IntroMoments = [0.8f, 2, 3.1f, 4.5f, 5.6f, 6.5f, 7.7f, 8.7f];

    public static IEnumerable<Shot> All =>
    [
        .. IntroMoments.Select((seconds, i) => new Shot($"menu-intro-{i + 1}", game => ShowIntro(game, seconds))),
        new("menu-splash", game =>
        {
            game.RunUntil<GenericSceneLoadedState>();
            game.RunFor(1);
        }),
        Screen("menu-main", game =>
        {
            game.RunFor(6);
            game.Press(Key.DownArrow);
        }),
        Screen("menu-settings", game => game.Click("MainMenu_Settings")),
        Screen("menu-deletion", game => game.ClickThrough("MainMenu_Settings", "Settings_Deletion")),
        Screen("menu-keys", game => game.Click("MainMenu_Keys")),
        Screen("menu-credits", game => game.ClickThrough("MainMenu_Credits", "Right", "Right", "Right")),
        Screen("menu-slots", OpenSlots),
        Screen("menu-slots-delete", game =>
        {
            // The slots must be filled first, so that there is a run to delete.
            OpenSlots(game);
            game.Click("Slots_Delete");
        }),
        Screen("menu-perks-empty", game => OpenPerks(game)),
        Screen("menu-perks", game => OpenPerks(game, "Perk_SalmonHosoMakiStart", "Perk_IkuraMakiStart", "Perk_Knife")),
        Screen("menu-perks-list", game =>
        {
            OpenPerks(game, "Perk_EatPlate", "Perk_IkuraMakiStart");
            game.Click("Perks_Change");
        }),
        new("menu-pause", game =>
        {
            game.StartRun();
            // Seats a customer with an order before pausing, so that the restaurant behind the
            // menu is not empty.
            game.Seat(ordering: "RiceOnigiri");
            game.Press(Key.Escape);
            game.RunFor(1);
        }),
    ];

    private static Shot Screen(string name, Action<GameDriver> open) => new(
        name,
        game =>
        {
            game.ToMainMenu();
            open(game);
            game.RunFor(1);
        },
        ConfigureServices);

    /// <summary>Names a vote service and a data-deletion form, so that the menus offer them.</summary>
    public static void ConfigureServices(string dataFolder)
    {
        var file = new FileInfo(Path.Combine(dataFolder, ServiceSettings.FileName));
        // WriteAllText does not create folders, so this must come first. It does nothing if the
        // folder exists.
        file.Directory!.Create();
        File.WriteAllText(
            file.FullName,
            """{ "voteUrl": "http://localhost/vote", "dataDeletionUrl": "http://localhost/erase" }""");
    }

    /// <summary>
    /// Without a player the position is null, and comparing null gives false, so the wait goes on
    /// until the video appears. It ends on the first frame at or past the moment, not exactly on
    /// it.
    /// </summary>
    private static void ShowIntro(GameDriver game, float seconds) =>
        game.RunUntil(() => Scene.Find<VideoPlayer>()?.Position >= seconds);

    private static void OpenSlots(GameDriver game)
    {
        // Slots count from 0, so the middle one of the first three is not filled here and shows
        // beside two runs.
        game.FillSlot(0, rentsPaid: 3, GameDifficulty.Chef);
        game.FillSlot(2, rentsPaid: 1);
        game.Click("MainMenu_Play");
    }

    private static void OpenPerks(GameDriver game, params string[] loadout)
    {
        // Unlocks all progression cards but two, so that the list of perks also has locked
        // entries.
        game.Unlock(game.Machine.SaveGameManager.GetAllProgressionAugments()
            .Select(progress => progress.GetId())
            .Except(["Perk_FakeMoustache", "Perk_GoblinPlush"]));
        // Replaces the whole selection, so a call without names empties it. It has to be set
        // before the clicks lead to the perk screen.
        game.Save.perkWorkbench.selectedPerks = [.. loadout];
        game.ClickThrough("MainMenu_Play", "Slots_Start", "Harder", "Perk slot");
    }
}
