/*
 * Connects the settings widgets to the active settings, the save and the host. Toggle handlers are
 * attached once at creation, while sliders and selections are set up again from the stored values
 * at each enabling. Volumes and the frame rate go through the settings manager, tutorials through
 * the active save, and full screen straight to the host, which is also read back every frame.
 * Other pages are reached through ShowInstead, which replaces the settings in the state machine.
 */
using System.Globalization;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Localization;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Util;
using SceneId = Tidewick.Runtime.Game.Control.Scenes;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>The settings. Every change takes effect, and is saved, at once.</summary>
public sealed class SettingsPanel : Component
{
    private const int FullVolume = 100;
    private const int VolumeStep = 10;

    /// <summary>
    /// The options shown are made from this array in the same order, so the index that Selection
    /// reports can be used here directly.
    /// </summary>
    private static readonly int[] FrameRates = [30, 60, Host.UncappedFrameRate];

    public required Slider totalVolumeSlider;
    public required Slider musicSlider;
    public required Slider soundSlider;
    public required Toggle tutorialToggle;
    public required Toggle fullScreenToggle;
    public required Selection languageSelect;
    public required Selection frameRateSelect;
    public required SceneObject deletionPopUp;
    public required SoundEffectSelection testSfxVolumeSoundEffectSelection;

    private static GameStateMachine Machine => GameStateMachine.Current;

    private static GameSettings Settings => Machine.SettingsManager.ActiveSettings;

    public void LoadTwitchSettings() => ShowInstead(SceneId.TwitchSettings);

    /// <summary>
    /// Swaps the settings for another page, whose way back leads to whatever opened the settings. The machine
    /// remembers only one step, so returning here would leave the settings with no way out.
    /// </summary>
    public void ShowInstead(SceneId scene)
    {
        // The state has to know its scene before the machine switches to it.
        Machine.Owner.GetOrAddComponent<GenericSceneLoadedState>().SwitchSceneToLoad(scene);
        Machine.SwitchState<GenericSceneLoadedState>();
    }

    public void OpenDeletionPopUp() => deletionPopUp.SetActive(true);

    public void CloseDeletionPopUp() => deletionPopUp.SetActive(false);

    public void OpenForm()
    {
        // Without an address the button does nothing.
        if (ServiceSettings.Current.DataDeletionUrl is { } address)
            Host.Current.Open(address);
    }

    protected override void OnCreated()
    {
        // Attached here and not in OnEnabled, which can run many times and would add the same
        // handlers again.
        tutorialToggle.Changed += SetTutorials;
        fullScreenToggle.Changed += SetFullScreen;
    }

    protected override void OnEnabled()
    {
        CloseDeletionPopUp();
        SetupVolume(totalVolumeSlider, Settings.masterVolume, volume => Settings.masterVolume = volume);
        SetupVolume(musicSlider, Settings.musicVolume, volume => Settings.musicVolume = volume);
        SetupVolume(soundSlider, Settings.sfxVolume, volume =>
        {
            Settings.sfxVolume = volume;
            // Played after the new volume is stored, so the player can judge it by ear.
            testSfxVolumeSoundEffectSelection.Play();
        });
        tutorialToggle.IsOn = Machine.SaveGameManager.ActiveSave.AllTutorialsActive();
        SetupLanguages();
        SetupFrameRates();
    }

    // The window has ways of its own to enter and leave the full screen.
    protected override void OnFrame() => fullScreenToggle.IsOn = Host.Current.IsFullScreen;

    private static void SetupVolume(Slider slider, float volume, Action<float> store) =>
        slider.Setup(0, FullVolume, volume, VolumeStep, (value, range) =>
        {
            // The slider's value is stored as a fraction of its range, and before the save, so
            // that the file gets the new volume.
            store(range.GetFraction(value));
            Machine.SettingsManager.SaveSettings();
        });

    private static void SetTutorials(bool shown)
    {
        // The toggle says whether tutorials are shown, the save whether they are completed, hence
        // the negation.
        Machine.SaveGameManager.ActiveSave.SetAllTutorialsTo(completed: !shown);
        Machine.SaveGameManager.SaveActiveGame();
    }

    private static void SetFullScreen(bool fullScreen)
    {
        // Entering full screen takes the last resolution in the host's list. With an empty list,
        // or when leaving, only the flag is set.
        if (fullScreen && Host.Current.Resolutions is [.., var largest])
            Host.Current.SetResolution(largest, fullScreen: true);
        else
            Host.Current.IsFullScreen = fullScreen;
    }

    private static void SetFrameRate(int frameRate)
    {
        Settings.targetFrameRate = frameRate;
        Machine.SettingsManager.SaveSettings();
        Host.Current.TargetFrameRate = frameRate;
        Log.Info(FormattableString.Invariant($"Setting target frame rate to: {frameRate}"));
    }

    private static string NameOf(int frameRate) => frameRate == Host.UncappedFrameRate
        ? Strings.Get("Settings_TargetFramerate_Unlimited")
        : frameRate.ToString(CultureInfo.InvariantCulture);

    private void SetupLanguages()
    {
        var locales = Strings.AvailableLocales;
        languageSelect.Setup([.. locales.Select(locale => locale.Name)], Strings.SelectedLocale.Name, (_, index) =>
        {
            Strings.SelectedLocale = locales[index];
            // The name of the uncapped rate is translated, so the options are built again in the
            // new language.
            SetupFrameRates();
        });
    }

    private void SetupFrameRates()
    {
        // A rate that was written into the file by hand is none of the options, but is still worth showing.
        var current = frameRateSelect.label.Text = NameOf(Settings.targetFrameRate);
        // With a stored rate of 144, Selection finds no match and its index is -1, so it leaves
        // the label set above alone. The first step in either direction is clamped to 0 and
        // chooses 30.
        frameRateSelect.Setup([.. FrameRates.Select(NameOf)], current, (_, index) => SetFrameRate(FrameRates[index]));
    }
}
