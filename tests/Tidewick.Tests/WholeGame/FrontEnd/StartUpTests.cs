/*
 * Follows the game from its start to the main menu: left alone, hurried by constant input, and on
 * a phone. Each test builds its own game and compares the loaded scenes with MainMenu, in which
 * each scene stands once, so a menu loaded twice would fail.
 */
using Tidewick.Engine.Audio;
using Tidewick.Engine.Graphics.Video;
using Tidewick.Engine.Input;
using Tidewick.Runtime.Game.Control;
using Tidewick.Testing;
using SceneId = Tidewick.Runtime.Game.Control.Scenes;

namespace Tidewick.Tests.WholeGame.FrontEnd;

public sealed class StartUpTests
{
    private static readonly SceneId[] MainMenu = [SceneId.Root, SceneId.Menu, SceneId.MainMenu];

    [Fact]
    public void Left_alone_the_game_plays_the_whole_intro_with_its_sounds_and_comes_to_the_main_menu()
    {
        using var game = new TestGame();
        // Two steps bring up the video player. The handler must be attached before the first cue,
        // since the list of heard cues is compared with the whole list of the clip, order
        // included.
        game.Step(2);
        var video = Scene.Require<VideoPlayer>();
        var cues = video.Clip!.cues;
        List<VideoCue> heard = [];
        video.CueReached += heard.Add;

        game.RunUntil<GenericSceneLoadedState>(within: 11);
        Assert.Equal(cues, heard);
        Assert.Contains(SceneId.WhoWeAre, game.LoadedScenes);

        game.RunUntil<MainMenuState>(within: 3);
        Assert.Equal(MainMenu, game.LoadedScenes);
        // Assert.Single also fails on two matches, so music started twice is caught as well.
        Assert.Single(Scene.FindAll<AudioSource>(), source => source is { loop: true, IsPlaying: true });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Hammering_on_a_key_or_the_mouse_skips_to_one_main_menu(bool byKey)
    {
        using var game = new TestGame();
        // Input stops once the menu is reached, so that it does not operate the menu, and after 20
        // frames at the latest.
        for (var frame = 0; frame < 20 && !game.IsIn<MainMenuState>(); frame++)
        {
            if (byKey)
                game.World.Input.Tap(Key.J);
            else
                game.World.Input.ClickAt(Vector2.Zero);
            game.Step();
        }

        // Lets any loading still under way finish, so that a second menu would show up.
        game.Settle();
        Assert.Equal(MainMenu, game.LoadedScenes);
    }

    [Fact]
    public void A_phone_starts_without_the_intro_and_can_still_be_shown_it()
    {
        using var game = new TestGame(new DriverOptions { IsMobile = true });
        game.RunUntil<MainMenuState>(within: 3);

        game.Choose(byKeyboard: false, "MainMenu_Intro");
        Assert.Equal([SceneId.Root, SceneId.Intro], game.LoadedScenes);
        Assert.True(Scene.Require<VideoPlayer>().IsPlaying);

        game.Press(Key.Escape);
        game.RunUntil<MainMenuState>(within: 3);
        Assert.Equal(MainMenu, game.LoadedScenes);
    }
}
