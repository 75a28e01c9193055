/*
 * Makes each partial by turning a point about the origin and shrinking it, so no sine is computed
 * per sample. The points carry over between calls, so a new pitch alters the turning speed without
 * a jump in the wave.
 */
namespace Tidewick.Engine.Audio.Synthesis;

/// <summary>A sum of ringing partials, of which the higher die sooner.</summary>
internal sealed class BellGenerator : Generator
{
    private const float Damping = 8;

    private readonly Partial[] _partials;

    public BellGenerator(Layer layer)
    {
        // At brightness 0, a partial at multiple 3 shrinks by e^-16 over the layer's decay; one at
        // 1 or below does not fade here.
        var fadePerMultiple = Damping * (1 - layer.brightness) / (layer.decay * Synthesiser.SampleRate);
        _partials = Array.ConvertAll(layer.partials, partial => new Partial
        {
            Multiple = partial[0],
            Fade = MathF.Exp(-fadePerMultiple * Math.Max(0, partial[0] - 1)),
            X = partial[1],
        });
    }

    public override void Generate(Span<float> samples, float pitch)
    {
        samples.Clear();
        foreach (ref var partial in _partials.AsSpan())
        {
            var cycles = pitch * partial.Multiple;
            // A partial skipped for its pitch keeps its point unfaded, and resumes from there if
            // the pitch falls.
            if (cycles > Synthesiser.HighestPitch || Math.Abs(partial.X) + Math.Abs(partial.Y) < Synthesiser.Silence)
                continue;

            var (sin, cos) = MathF.SinCos(MathF.Tau * cycles);
            var (x, y, fade) = (partial.X, partial.Y, partial.Fade);
            foreach (ref var sample in samples)
            {
                sample += y;
                (x, y) = ((x * cos - y * sin) * fade, (x * sin + y * cos) * fade);
            }

            (partial.X, partial.Y) = (x, y);
        }
    }

    /// <summary>A point that spirals inwards; its height is the partial's wave.</summary>
    private struct Partial
    {
        public float Multiple;
        public float Fade;
        public float X;
        public float Y;
    }
}
