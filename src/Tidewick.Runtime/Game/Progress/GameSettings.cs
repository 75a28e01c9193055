using Tidewick.Engine.Hosting;

namespace Tidewick.Runtime.Game.Progress;

/// <summary>The player's settings. The fields are the keys of their file, in order; volumes go from 0 to 1.</summary>
public sealed class GameSettings
{
    private const int DefaultFrameRate = 60;
    private const int MinFrameRate = 10;

    public float masterVolume = 1;
    public float musicVolume = 1;
    public float sfxVolume = 1;
    public int targetFrameRate = DefaultFrameRate;

    /// <summary>One odd number in a hand-edited file is no reason to throw the other settings away.</summary>
    public void KeepInRange()
    {
        masterVolume = Math.Clamp(masterVolume, 0, 1);
        musicVolume = Math.Clamp(musicVolume, 0, 1);
        sfxVolume = Math.Clamp(sfxVolume, 0, 1);
        if (targetFrameRate is < MinFrameRate and not Host.UncappedFrameRate)
            targetFrameRate = DefaultFrameRate;
    }
}
