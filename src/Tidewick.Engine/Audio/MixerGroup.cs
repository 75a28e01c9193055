namespace Tidewick.Engine.Audio;

/// <summary>A channel of a running mixer, which sources and other groups play into.</summary>
public sealed class MixerGroup
{
    /// <summary>Of the way to each new sample; twice over, it cuts off what lies above about 600 Hz.</summary>
    private const float MuffleSmoothing = 0.13f;

    private static readonly MixerLayout.Setting Unchanged = new();

    private readonly MixerGroup? _parent;
    private Ramp _fader = new(1);
    private Ramp _volume;
    private Ramp _loopVolume;
    private Ramp _muffle;
    private Vector2 _smoothedOnce;
    private Vector2 _smoothedTwice;

    internal MixerGroup(MixerLayout.Group layout, MixerGroup? parent, MixerLayout.Snapshot start)
    {
        Name = layout.name;
        Parameter = layout.parameter;
        _parent = parent;

        var setting = SettingIn(start);
        _volume = new Ramp(Decibels.ToGain(setting.volume));
        _loopVolume = new Ramp(Decibels.ToGain(setting.loopVolume));
        _muffle = new Ramp(setting.muffle);
    }

    public string Name { get; }

    internal string? Parameter { get; }

    internal float FaderDecibels { get; private set; }

    internal Vector2[] Input { get; } = new Vector2[AudioMixer.BlockLength];

    internal Vector2[] LoopInput { get; } = new Vector2[AudioMixer.BlockLength];

    internal void SetFader(float decibels)
    {
        FaderDecibels = decibels;
        _fader.MoveTo(Decibels.ToGain(decibels));
    }

    internal void Apply(MixerLayout.Snapshot snapshot, float seconds)
    {
        var setting = SettingIn(snapshot);
        _volume.MoveTo(Decibels.ToGain(setting.volume), seconds);
        _loopVolume.MoveTo(Decibels.ToGain(setting.loopVolume), seconds);
        _muffle.MoveTo(setting.muffle, seconds);
    }

    /// <summary>Empties the inputs into the parent's, or into the output if this is the master group.</summary>
    internal void Flush(Span<Vector2> output)
    {
        var target = _parent is null ? output : _parent.Input;
        for (var i = 0; i < output.Length; i++)
        {
            var frame = Input[i] + LoopInput[i] * _loopVolume.Next();
            _smoothedOnce = Vector2.Lerp(_smoothedOnce, frame, MuffleSmoothing);
            _smoothedTwice = Vector2.Lerp(_smoothedTwice, _smoothedOnce, MuffleSmoothing);
            target[i] += Vector2.Lerp(frame, _smoothedTwice, _muffle.Next()) * _volume.Next() * _fader.Next();
        }

        Array.Clear(Input);
        Array.Clear(LoopInput);

        // Left to dwindle, these would become denormal numbers, which are very slow to compute with.
        if (_smoothedTwice.LengthSquared() < 1e-20f)
            _smoothedOnce = _smoothedTwice = Vector2.Zero;
    }

    private MixerLayout.Setting SettingIn(MixerLayout.Snapshot snapshot) =>
        snapshot.groups.GetValueOrDefault(Name, Unchanged);
}
