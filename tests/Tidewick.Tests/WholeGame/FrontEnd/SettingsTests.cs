/*
 * Changes settings by clicking the controls of the settings panel, then checks both the panel and
 * what lies behind it: mixer, host and save. InSettings opens the panel for each test, and Panel
 * looks it up in the scene anew on each use, which matters because a restart or reload can replace
 * it. Further tests cover a change of language and the pop-up about deletion.
 */
using Tidewick.Engine.Audio;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Input;
using Tidewick.Engine.Text;
using Tidewick.Playtest.Shots;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Runtime.Util;
using Tidewick.Testing;

namespace Tidewick.Tests.WholeGame.FrontEnd;

public sealed class SettingsTests
{
    private static SettingsPanel Panel => Scene.Require<SettingsPanel>();

    [Fact]
    public void Settings_take_effect_at_once_and_are_there_after_a_restart()
    {
        using var game = InSettings();
        game.Click(Panel.totalVolumeSlider.left);
        game.Click(Panel.musicSlider.fill);
        game.Click(Panel.soundSlider.left);
        game.Click(Panel.soundSlider.left);
        game.Click(Panel.frameRateSelect.right);
        game.Click(Panel.tutorialToggle);
        game.Click(Panel.fullScreenToggle);
        // The same checks run before and after the restart, so a setting that was applied but not
        // stored passes here and fails the second time.
        AssertInForce();

        game.Restart();
        game.ToMainMenu();
        game.Choose(byKeyboard: false, "MainMenu_Settings");
        AssertInForce();

        game.Click(Panel.fullScreenToggle);
        Assert.False(game.Host.IsFullScreen);

        void AssertInForce()
        {
            // One click to the left has to give 0.9 and two clicks 0.8, while a click on the
            // middle of the music bar gives 0.5, shown as 50. The mixer works in decibels, so the
            // volumes are converted before they are compared.
            var volumes = new[] { ("MasterVolume", 0.9f), ("MusicVolume", 0.5f), ("SoundEffectsVolume", 0.8f) };
            foreach (var (fader, volume) in volumes)
                Assert.Equal(AudioManager.LinearToLogVolume(volume), AudioMixer.Current.GetDecibels(fader), 0.01f);
            Assert.Equal(50, Panel.musicSlider.Current);
            Assert.Equal(Host.UncappedFrameRate, game.Host.TargetFrameRate);
            Assert.Equal("Unlimited", Panel.frameRateSelect.label.Text);
            Assert.True(game.Save.completedWormTutorial && !Panel.tutorialToggle.IsOn);
            Assert.True(game.Host.IsFullScreen && Panel.fullScreenToggle.IsOn);
        }
    }

    [Fact]
    public void A_new_language_shows_on_the_open_screen()
    {
        using var game = InSettings(new DriverOptions { Locale = "zh-Hans" });
        // Moves the frame rate to the choice shown as a word, so that the label has something to
        // translate.
        game.Click(Panel.frameRateSelect.right);

        game.Click(Panel.languageSelect.left);

        Assert.Equal("Unlimited", Panel.frameRateSelect.label.Text);
        Assert.Equal("Back", game.FindButton("Common_Back")!.Owner.FindBelow<Label>()!.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_deletion_pop_up_names_the_folder_and_links_to_a_form_only_if_there_is_one(bool hasForm)
    {
        // Without PrepareData no form is set up. The button is then missing, the click below is
        // skipped, and no address may have been opened.
        var options = new DriverOptions { PrepareData = hasForm ? FrontEndShots.ConfigureServices : null };
        using var game = InSettings(options);
        game.Choose(byKeyboard: true, "Settings_Deletion", "Copy");
        Assert.Equal(game.Host.PersistentDataPath, game.Host.Clipboard);

        if (game.FindButton("Deletion_OpenForm") is { } form)
            game.Click(form);
        Assert.Equal(hasForm ? [new Uri("http://localhost/erase")] : [], game.Host.Opened);

        // Escape may close only the pop-up: the game has to stay in the settings.
        game.Press(Key.Escape);
        Assert.True(game.IsIn<SettingsState>() && !Panel.deletionPopUp.IsActive);
    }

    private static TestGame InSettings(DriverOptions? options = null)
    {
        var game = TestGame.InMainMenu(options);
        game.Choose(byKeyboard: false, "MainMenu_Settings");
        return game;
    }
}
