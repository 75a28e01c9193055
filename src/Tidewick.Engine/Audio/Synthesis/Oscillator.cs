namespace Tidewick.Engine.Audio.Synthesis;

/// <summary>The plain periodic waves.</summary>
internal sealed class Oscillator(Wave wave) : Generator
{
    private float _phase;

    public override void Generate(Span<float> samples, float pitch)
    {
        foreach (ref var sample in samples)
        {
            sample = wave switch
            {
                Wave.Triangle => 1 - 4 * Math.Abs(_phase - 0.5f),
                Wave.Square => Saw(_phase, pitch) - Saw((_phase + 0.5f) % 1, pitch),
                Wave.Saw => Saw(_phase, pitch),
                _ => MathF.Sin(MathF.Tau * _phase),
            };
            _phase += pitch;
            if (_phase >= 1)
                _phase -= 1;
        }
    }

    // The jump is rounded over a sample on each side, or its overtones would fold back as a harsh whistle.
    private static float Saw(float phase, float pitch)
    {
        var after = Math.Max(0, 1 - phase / pitch);
        var before = Math.Max(0, 1 - (1 - phase) / pitch);
        return 2 * phase - 1 + after * after - before * before;
    }
}
