/*
 * SceneLoader casts these values to int for the scene manager, so each must match the scene's
 * build index, whatever its place in the list.
 */
namespace Tidewick.Runtime.Game.Control;

/// <summary>Every scene, by its build index.</summary>
public enum Scenes
{
    /// <summary>
    /// GenericSceneLoadedState holds this until it is told a scene.
    /// </summary>
    None = -1,
    Root = 0,
    Menu = 1,
    Restaurant = 2,
    UpgradeSelection = 3,
    GameOver = 4,
    RecipeBook = 5,
    Pause = 6,
    GameWon = 7,
    Settings = 8,
    ChooseSaveGame = 9,
    MainMenu = 10,
    Glossar = 11,
    TwitchSettings = 12,
    WhoWeAre = 13,
    VoteScene = 14,
    /// <summary>
    /// Out of numeric order: 23 stands between 14 and 16, and 15 is not taken.
    /// </summary>
    TrashScene = 23,
    KeyBoardScene = 16,
    ProgressScene = 17,
    ProgressOverviewScene = 18,
    ChoosePerks = 19,
    CursedUpgradeSelection = 20,
    LeaderBoard = 21,
    ShopScene = 22,
    Credits = 24,
    BugReport = 25,
    Intro = 26,
    Achievements = 27,
}
