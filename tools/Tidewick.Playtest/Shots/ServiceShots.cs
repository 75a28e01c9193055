/*
 * Stages the leaderboard, achievements, chat, vote and bug report screens with made-up content.
 * Leaderboard entries and unlocked achievements are put in before their screen opens, while the
 * chat, vote and bug report are filled through their controllers once the scene is there. Show is
 * the common way in for all but the leaderboard, which is a state of the game's machine.
 */
using Tidewick.Runtime.External;
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Achievements;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Integrations;
using Tidewick.Runtime.Game.Marketing;
using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Util;
using SceneId = Tidewick.Runtime.Game.Control.Scenes;

namespace Tidewick.Playtest.Shots;

/// <summary>The screens of the outside services, filled with what a server might say. None is asked.</summary>
public static class ServiceShots
{
    /// <summary>
    /// Names that strain the layout: other scripts, accents, markup that must not act as markup,
    /// and one too long for its row.
    /// </summary>
    private static readonly string[] Winners =
    [
        "Wasabi Wanda", "寿司の達人", "xX_FuguFan_Xx", "<color=red>Tag</color>", "Nori", "Gobbo the Great",
        "Señor Maki", "A name that goes on and on and on, far beyond the edge of the sheet",
        "ricecooker99", "Kappa", "Ikura", "Tamago",
    ];

    public static IEnumerable<Shot> All =>
    [
        new("services-leaderboard", FullLeaderboard),
        new("services-leaderboard-empty", Leaderboard),
        new("services-achievements", game => Achievements(game, page: 0)),
        new("services-achievements-2", game => Achievements(game, page: 1)),
        new("services-achievements-3", game => Achievements(game, page: 2)),
        new("services-achievements-4", game => Achievements(game, page: 3)),
        new("services-chat", Chat),
        new("services-vote", game => Vote(game, hasWon: true)),
        new("services-vote-no-code", game => Vote(game, hasWon: false)),
        new("services-bug-report", BugReport),
    ];

    private static void FullLeaderboard(GameDriver game)
    {
        // Added before the loop, while the client does not yet pose as one of the winners. By
        // revenue it ranks tenth, between the ninth winner's 275,000 or so and the tenth's 89,000.
        LeaderBoard.Instance.AddNewEntry(184_250, GameDifficulty.Chef);
        foreach (var (index, name) in Winners.Index())
        {
            // AddNewEntry takes no name, so the client must become each winner before that
            // winner's entry is added. The remainder cycles through three stores.
            Backend.Client.Identify(StoreTransformation.ToString((Store)(index % 3)), name);
            Backend.Client.SetPlayerProp(new Prop(BackendPlayer.UsernameProp, name));
            // Each revenue is the one before divided by 3.1, from about 2.3 billion down to about
            // 9,200, so the column shows numbers of many lengths.
            var revenue = 2_345_678_901f / MathF.Pow(3.1f, index);
            LeaderBoard.Instance.AddNewEntry(revenue, (GameDifficulty)(4 - (index % 5)));
        }

        Scene.Require<ActivePlatformImpl>().Initialize();
        Leaderboard(game);
    }

    private static void Leaderboard(GameDriver game)
    {
        game.ToMainMenu();
        game.Machine.ChangeState<LeaderboardState>();
        game.RunFor(1);
    }

    private static void Achievements(GameDriver game, int page)
    {
        // Unlocks two codes in every five, such as 0, 1, 5 and 6, so that the pages mix locked and
        // unlocked entries.
        foreach (var code in Enum.GetValues<AchievementCodes>().Where(code => (int)code % 5 < 2))
            ActivePlatform.Instance.GetActiveHandler().UnlockAchievement(code);
        Show(game, SceneId.Achievements);
        for (var turns = 0; turns < page; turns++)
            game.Click("Right");
        game.RunFor(1);
    }

    private static void Chat(GameDriver game)
    {
        Show(game, SceneId.TwitchSettings);
        Scene.Require<TwitchSettingsPanel>().channelInputField.Text = "sushi streams!";
        game.Click("Chat_Connect");
        game.RunFor(1);
    }

    private static void Vote(GameDriver game, bool hasWon)
    {
        // Set before the scene loads, so that the scene finds it when it starts.
        game.Save.progress.wonWithGrill = hasWon;
        Show(game, SceneId.VoteScene);
        var vote = Scene.Require<VoteController>();
        // Zip stops at the shorter side, so at most three counts are shown.
        foreach (var (show, count) in vote.onSetVote.Zip(["1284", "907", "2311"]))
            show(count);
        // Find with the null check lets the shot go on when the scene has no such controller.
        Scene.Find<WinCodeController>()?.Show("KELP-7Q4M-XK29");
        game.RunFor(0.5f);
    }

    private static void BugReport(GameDriver game)
    {
        Show(game, SceneId.BugReport);
        var form = Scene.Require<BugReporter>();
        form.descriptionInputField.Text = "I pulled the lever while the landlord was eating, and a salmon nigiri rode "
            + "the belt into the portal.\nIt came back frozen. He seemed to like it.";
        form.emailField.Text = "diver@example.com";
        form.failureNotice.SetActive(true);
        game.RunFor(1);
    }

    private static void Show(GameDriver game, SceneId scene)
    {
        // Goes through the main menu first, then gives the scene a second, so that callers can
        // look up its objects and click right away.
        game.ToMainMenu();
        GenericSceneLoadHook.Show(scene);
        game.RunFor(1);
    }
}
