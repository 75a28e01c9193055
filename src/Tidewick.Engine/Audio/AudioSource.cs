using Tidewick.Engine.Timing;

namespace Tidewick.Engine.Audio;

/// <summary>Plays a clip through the mixer. It keeps unscaled time by itself, with a sound device or without.</summary>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.01f;

    public AudioClip? clip;

    /// <summary>Speed of play: 2 is an octave higher and half as long. It may change during play.</summary>
    public float pitch = 1;

    /// <summary>A factor on the clip's own level. It may change during play.</summary>
    public float volume = 1;

    public bool loop;
    public bool playOnEnable;

    /// <summary>The name of the mixer group to play into; the master group when there is none.</summary>
    public string? outputGroup;

    private Voice? _voice;
    private double _secondsLeft;
    private double _countedUntil;

    public bool IsPlaying => _secondsLeft > 0;

    private float Speed => Math.Max(pitch, LowestPitch);

    /// <summary>Plays the clip from its start. Without a clip, or while inactive, it only stops.</summary>
    public void Play()
    {
        Stop();
        if (clip is null || !IsActive)
            return;

        var mixer = AudioMixer.Current;
        var group = outputGroup is null ? null : mixer.FindGroup(outputGroup);
        _secondsLeft = loop ? double.PositiveInfinity : clip.Length;
        _countedUntil = Time.UnscaledNow;
        if (mixer.HasOutput)
            _voice = mixer.Start(clip, group, loop, Speed, volume);
    }

    public void Stop()
    {
        if (_voice is not null)
            AudioMixer.Current.Stop(_voice);
        _voice = null;
        _secondsLeft = 0;
    }

    protected override void OnEnabled()
    {
        if (playOnEnable)
            Play();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        _secondsLeft -= (Time.UnscaledNow - _countedUntil) * Speed;
        _countedUntil = Time.UnscaledNow;

        // The device runs a little behind the clock, so a voice whose time is up is left to finish by itself.
        if (!IsPlaying)
            _voice = null;
        else if (_voice is not null)
            AudioMixer.Current.Adjust(_voice, Speed, volume);
    }

    protected override void OnDisabled() => Stop();
}
