using Tidewick.Engine.Assets;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.UI;
using Tidewick.Runtime.Game.Cheats;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Integrations;
using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Runtime.Util;
using Tidewick.Scenes.DeveloperTools;
using Tidewick.Scenes.Theme;

namespace Tidewick.Scenes;

/// <summary>What lives for as long as the game runs. Every other scene is loaded on top of it.</summary>
public static class RootScene
{
    /// <summary>The camera size that shows all 1920 pixels of width on a 16:10 screen.</summary>
    private const float TallestView = 6;

    public static SceneObject Build() => Group(
        "Root",
        Node(new Camera()).With(new CameraAspectRatioFitter { cameraRange = new(Camera.DefaultSize, TallestView) }),
        Node(new MousePictureManager
        {
            normalCursor = SpriteAt("UI/Cursor"),
            pressedCursor = SpriteAt("UI/Cursor_Pressed"),
        }),
        // Before the first scene has come, and between scenes, the screen shows the deep cave and never black.
        Canvas.Create("Backdrop").Layered(Layer.Backdrop).Holding(Node(new Wash { Color = Palette.DeepCave }).Filling()),
        Node(new UIFocusRouter()),
        Node(new ActivePlatformImpl()),
        Node(new TaloLeaderBoard()),
        Node(new RunData()),
        Game(),
        Node(new CheatBoardOpener { boardTemplate = CheatBoardTemplate.Build }).With(new CheatOnlyInDebug()));

    private static SceneObject Game() => Group("Game").With(
        new SceneLoader(),
        new SettingsManager(),
        new SaveGameManager(),
        new Twitch(),
        new LoadChooseUpgradeState { choseUpgradeSound = SoundEffectSelection.Named("LevelUp") },
        new StartBossBattleAppearBossVisuals { bossArrivesSound = SoundEffectSelection.Named("BossArrives") },
        new FeedLandlordSequence { killsound = SoundEffectSelection.Named("Kill") },
        new LoadGameOverState { gameOverSound = SoundEffectSelection.Named("GameOver") },
        new GameStateMachine
        {
            baseValues = Content.Load<BaseValues>("Balance/BaseValues"),
            experienceConfig = Content.Load<ExperienceConfig>("Balance/Experience"),
        });
}
