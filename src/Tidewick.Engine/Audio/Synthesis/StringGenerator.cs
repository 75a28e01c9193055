namespace Tidewick.Engine.Audio.Synthesis;

/// <summary>A plucked string: a displacement that runs round a delay line and is smoothed on every turn.</summary>
internal sealed class StringGenerator : Generator
{
    /// <summary>Room for a string of 16 Hz.</summary>
    private const int LineLength = 2048;
    private const int Wrap = LineLength - 1;

    /// <summary>Where along its length the string is plucked.</summary>
    private const float PluckPoint = 0.18f;

    /// <summary>The scrape of the plectrum, against the displacement.</summary>
    private const float Scrape = 0.12f;

    /// <summary>Samples. A shorter string makes more turns, so it is smoothed less on each.</summary>
    private const float FullySmoothedPeriod = 170;

    private readonly float[] _line = new float[LineLength];
    private readonly float _smoothing;
    private int _head;

    public StringGenerator(Strike strike, NoiseSource noise)
    {
        var brightness = strike.Layer.brightness;
        var period = PeriodOf(strike.Frequency * strike.Layer.pitch[0] / Synthesiser.SampleRate);
        _smoothing = float.Lerp(1, 0.5f, brightness) * Math.Min(1, period / FullySmoothedPeriod);
        _head = (int)period + 3;

        // A soft finger leaves the string a triangle; a hard plectrum gives it an edge, rich in overtones.
        var shape = _line.AsSpan(0, _head);
        for (var i = 0; i < shape.Length; i++)
        {
            var along = i / period % 1;
            var triangle = along < PluckPoint ? along / PluckPoint : (1 - along) / (1 - PluckPoint);
            var edge = (along < PluckPoint ? 1 : 0) + Scrape * noise.Next();
            shape[i] = float.Lerp(2 * triangle, 1.5f * edge, brightness);
        }

        var turn = (int)MathF.Round(period);
        var offset = _line.Take(_head).TakeLast(turn).Average();
        foreach (ref var sample in shape)
            sample -= offset;
    }

    public override void Generate(Span<float> samples, float pitch)
    {
        var period = PeriodOf(pitch);
        var whole = (int)period;
        var weights = WeightsFor(period - whole);
        foreach (ref var sample in samples)
        {
            var tap = _head - whole;
            sample = weights.X * _line[(tap + 1) & Wrap] + weights.Y * _line[tap & Wrap]
                + weights.Z * _line[(tap - 1) & Wrap] + weights.W * _line[(tap - 2) & Wrap];
            _line[_head++ & Wrap] = sample;
        }
    }

    /// <summary>Smooths, and delays by a fraction of a sample, which keeps the string in tune.</summary>
    private Vector4 WeightsFor(float fraction)
    {
        var smooth = Vector4.Lerp(new(0.25f, 0.5f, 0.25f, 0), new(0, 0.25f, 0.5f, 0.25f), fraction);
        return Vector4.Lerp(Interpolation.CubicWeights(fraction), smooth, _smoothing);
    }

    private static float PeriodOf(float pitch) => Math.Clamp(1 / pitch, 2, LineLength - 4);
}
