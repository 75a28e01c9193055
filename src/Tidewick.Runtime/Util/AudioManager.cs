/*
 * Wraps the current mixer, so that callers need not know its snapshot and parameter names. The
 * transitions blend to a named snapshot, while the volume setters turn a linear setting into
 * decibels through LinearToLogVolume.
 */
using Tidewick.Engine.Audio;

namespace Tidewick.Runtime.Util;

/// <summary>The game's names for the mixer's groups, moods and volumes.</summary>
public static class AudioManager
{
    public const string MusicGroup = "Music";
    public const string UIGroup = "UISoundEffects";
    public const string InGameGroup = "InGameSoundEffects";

    private const float BlendSeconds = 0.5f;
    private const float InstantBlendSeconds = 0.01f;
    /// <summary>
    /// Stands in for silence at 0 or less, where the logarithm has no finite value.
    /// </summary>
    private const float MutedDecibels = -100;

    private static AudioMixer Mixer => AudioMixer.Current;

    public static void TransitionToPause() => Mixer.TransitionTo("Paused", BlendSeconds);

    public static void TransitionToNormal() => Mixer.TransitionTo("Normal", BlendSeconds);

    public static void TransitionToNormalInstantly() => Mixer.TransitionTo("Normal", InstantBlendSeconds);

    /// <summary>
    /// Cuts over with no blend at all, unlike the instant return to normal, which takes a hundredth
    /// of a second.
    /// </summary>
    public static void TransitionToNoSoundEffects() => Mixer.TransitionTo("NoSoundEffects", seconds: 0);

    /// <param name="customTransitionTime">Seconds; 0 or less takes the usual time.</param>
    public static void TransitionToNoMusic(float customTransitionTime) =>
        Mixer.TransitionTo("NoMusic", customTransitionTime > 0 ? customTransitionTime : BlendSeconds);

    /// <summary>
    /// A volume of 1 gives 0 dB, 0.5 about -6 dB and 0.1 gives -20 dB; anything above 1 counts as
    /// 1.
    /// </summary>
    public static void SetMasterVolume(float volume) => Mixer.SetDecibels("MasterVolume", LinearToLogVolume(volume));

    public static void SetMusicVolume(float volume) => Mixer.SetDecibels("MusicVolume", LinearToLogVolume(volume));

    public static void SetSfxVolume(float volume) => Mixer.SetDecibels("SoundEffectsVolume", LinearToLogVolume(volume));

    /// <summary>Decibels for a volume from 0 to 1. A hand-edited setting is held to that range.</summary>
    public static float LinearToLogVolume(float linear) =>
        linear > 0 ? 20 * MathF.Log10(Math.Min(linear, 1)) : MutedDecibels;
}
