using Tidewick.Engine.Hosting;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Progress;

/// <summary>Loads the settings at the start, and applies and saves them after every change.</summary>
public sealed class SettingsManager : Component
{
    private const string FileName = "settings.json";

    private readonly IFileSaver _fileSaver = FileSaverFactory.GetFileSaverForPlatform();

    /// <summary>Change it in place, then call <see cref="SaveSettings"/>.</summary>
    public GameSettings ActiveSettings { get; private set; } = new();

    /// <summary>Applies the volumes too. Whoever changes the frame rate tells the host.</summary>
    public void SaveSettings() => ApplySettings();

    protected override void OnEnabled() => StartRoutine(LoadSettings());

    private IEnumerable<Wait> LoadSettings()
    {
        ActiveSettings = _fileSaver.GetFile<GameSettings>(FileName) ?? new GameSettings();
        ActiveSettings.KeepInRange();
        Host.Current.TargetFrameRate = ActiveSettings.targetFrameRate;
        yield return Wait.NextFrame;
        ApplySettings();
    }

    private void ApplySettings()
    {
        AudioManager.SetMasterVolume(ActiveSettings.masterVolume);
        AudioManager.SetMusicVolume(ActiveSettings.musicVolume);
        AudioManager.SetSfxVolume(ActiveSettings.sfxVolume);
        _fileSaver.SaveFile(FileName, ActiveSettings);
    }
}
