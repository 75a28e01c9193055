/*
 * Maps scene ids, and the resource paths of templates, to the functions that build them. The
 * values are method references, so reading a table builds no scene; that happens when an entry is
 * called. KelpLantern copies the scene table into the game definition with the ids turned into
 * integers, and passes the template table on as it is.
 */
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Play.Customer;
using Tidewick.Runtime.Game.Play.HUD;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Scenes.Cards;
using Tidewick.Scenes.Floor;
using Tidewick.Scenes.FrontEnd;
using Tidewick.Scenes.Progress;
using Tidewick.Scenes.Services;
using SceneId = Tidewick.Runtime.Game.Control.Scenes;

namespace Tidewick.Scenes;

/// <summary>What builds each scene, and each template that the rules ask for by resource path.</summary>
public static class SceneCatalog
{
    /// <summary>
    /// Each read makes a new dictionary, so a change to a returned one does not reach the next
    /// reader. Entries are set by index: a second line for the same id would silently replace the
    /// first instead of throwing.
    /// </summary>
    public static Dictionary<SceneId, Func<SceneObject>> Scenes => new()
    {
        [SceneId.Root] = RootScene.Build,
        [SceneId.Intro] = IntroScene.Build,
        [SceneId.Menu] = BackdropScene.Build,
        [SceneId.WhoWeAre] = SplashScene.Build,
        [SceneId.MainMenu] = MainMenuScene.Build,
        [SceneId.ChooseSaveGame] = SaveSlotsScene.Build,
        [SceneId.ChoosePerks] = PerksScene.Build,
        [SceneId.Settings] = SettingsScene.Build,
        [SceneId.KeyBoardScene] = KeyBindingsScene.Build,
        [SceneId.Credits] = CreditsScene.Build,
        [SceneId.Pause] = PauseScene.Build,
        [SceneId.Restaurant] = RestaurantScene.Build,
        [SceneId.GameWon] = RunEndScene.Won,
        [SceneId.GameOver] = RunEndScene.Lost,
        [SceneId.ProgressScene] = UnlockScene.Build,
        [SceneId.ProgressOverviewScene] = ProgressOverviewScene.Build,
        [SceneId.LeaderBoard] = LeaderboardScene.Build,
        [SceneId.Achievements] = AchievementsScene.Build,
        [SceneId.TwitchSettings] = ChatSettingsScene.Build,
        [SceneId.VoteScene] = VoteScene.Build,
        [SceneId.BugReport] = BugReportScene.Build,
        [SceneId.UpgradeSelection] = ChoiceScene.LevelUp,
        [SceneId.CursedUpgradeSelection] = ChoiceScene.Cursed,
        [SceneId.RecipeBook] = RecipeBookScene.Build,
        [SceneId.ShopScene] = GoblinScenes.Shop,
        [SceneId.TrashScene] = GoblinScenes.Shredder,
        [SceneId.Glossar] = GlossaryScene.Build,
    };

    /// <summary>
    /// The boss paths are written out here instead of coming from a TemplatePath, so they must
    /// match the requested text exactly; this dictionary tells upper from lower case.
    /// </summary>
    public static Dictionary<string, Func<SceneObject>> Templates => new()
    {
        [DeltaHUD.TemplatePath] = PopUps.Delta,
        [CalculationHUD.TemplatePath] = PopUps.Calculation,
        [RatingStar.TemplatePath] = GuestTemplate.BuildRatingStar,
        [TutorialInterface.TemplatePath] = Tutorial.Bubble,
        [UnlockNotification.TemplatePath] = SushiMat.UnlockToast,
        ["Bosses/AnglerKing"] = BossStage.AnglerKing,
        ["Bosses/KrakenQueen"] = BossStage.KrakenQueen,
    };
}
