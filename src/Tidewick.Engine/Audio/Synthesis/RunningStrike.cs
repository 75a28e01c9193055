/*
 * Renders one strike in runs of 32 samples, adding to what the channels already hold. Each call to
 * AddTo generates a run, sends it through the formants and then the filters, and applies volume
 * and pan, reusing one buffer throughout. The run count is the strike's only clock, so calls must
 * follow in order until HasEnded.
 */
namespace Tidewick.Engine.Audio.Synthesis;

/// <summary>A strike while it sounds: its generator, through its filters, under its envelope.</summary>
internal sealed class RunningStrike(Strike strike, NoiseSource noise)
{
    /// <summary>Pitch, filters and envelope are worked out once for so many samples: every millisecond.</summary>
    public const int RunLength = 32;

    private readonly Layer _layer = strike.Layer;
    private readonly Generator _generator = Generator.For(strike, noise);
    private readonly RunningFilter[] _formants = Array.ConvertAll(strike.Layer.formants, f => new RunningFilter(f));
    private readonly RunningFilter[] _filters = Array.ConvertAll(strike.Layer.filters, f => new RunningFilter(f));
    private readonly float[] _samples = new float[RunLength];
    /// <summary>
    /// The squares of both gains add up to 2 at any pan: 1 and 1 in the centre, 0 and 1.41 at the
    /// far right.
    /// </summary>
    private readonly float _left = MathF.Sqrt(1 - strike.Layer.pan);
    private readonly float _right = MathF.Sqrt(1 + strike.Layer.pan);
    private int _runs;
    private float _volume;

    /// <summary>
    /// The envelope has faded to nothing by this time, so dropping the strike makes no click.
    /// </summary>
    public bool HasEnded => Seconds >= strike.Length;

    private float Seconds => _runs * (float)RunLength / Synthesiser.SampleRate;

    /// <summary>Adds the next <see cref="RunLength"/> samples to each channel.</summary>
    public void AddTo(Span<float> left, Span<float> right)
    {
        var progress = Seconds / strike.Length;
        _generator.Generate(_samples, PitchAt(Seconds));
        if (_formants.Length > 0)
            ApplyFormants(progress);
        foreach (var filter in _filters)
            filter.Process(_samples, progress);

        // Counting the run first makes the target the volume at its end; the ramp from the
        // previous target then leaves no jump between runs.
        _runs++;
        var target = VolumeAt(Seconds);
        var step = (target - _volume) / RunLength;
        for (var i = 0; i < RunLength; i++)
        {
            var sample = _samples[i] * (_volume + step * i);
            left[i] += sample * _left;
            right[i] += sample * _right;
        }

        _volume = target;
    }

    private float PitchAt(float seconds)
    {
        var hertz = strike.Frequency * Contour.At(_layer.pitch, seconds / (_layer.glide ?? strike.Length));
        if (_layer.vibrato is { } vibrato)
            hertz *= Tuning.Ratio(vibrato.At(seconds));
        return Math.Min(hertz / Synthesiser.SampleRate, Synthesiser.HighestPitch);
    }

    private float VolumeAt(float seconds)
    {
        // The dip swings between 0 and the depth, so tremolo only ever lowers the volume: a depth
        // of 0.4 gives factors from 1 down to 0.6.
        var dip = _layer.tremolo is { } tremolo ? (tremolo.depth - tremolo.At(seconds)) / 2 : 0;
        return strike.Volume * _layer.Envelope(seconds, strike.Held) * (1 - dip);
    }

    private void ApplyFormants(float progress)
    {
        Span<float> sum = stackalloc float[RunLength];
        Span<float> band = stackalloc float[RunLength];
        foreach (var formant in _formants)
        {
            // Process overwrites its input, so each formant gets its own copy of the unfiltered
            // run.
            _samples.CopyTo(band);
            formant.Process(band, progress);
            for (var i = 0; i < RunLength; i++)
                sum[i] += band[i];
        }

        sum.CopyTo(_samples);
    }
}
