/*
 * Filters a strike's samples in place, run by run. The two states carry over between calls, so
 * each strike needs its own instance and must pass its runs in order.
 */
namespace Tidewick.Engine.Audio.Synthesis;

/// <summary>A <see cref="Filter"/> at work on one strike: a state-variable filter, stable while it is swept.</summary>
internal sealed class RunningFilter(Filter filter)
{
    private float _middleState;
    private float _lowState;

    public void Process(Span<float> samples, float progress)
    {
        var cycles = Contour.At(filter.frequency, progress) / Synthesiser.SampleRate;
        // The tangent grows without bound towards half a cycle a sample, so the cap keeps the step
        // finite.
        var step = MathF.Tan(MathF.PI * Math.Min(cycles, Synthesiser.HighestPitch));
        var damping = 1 / filter.resonance;
        var scale = 1 / (1 + step * (step + damping));
        foreach (ref var sample in samples)
        {
            var high = (sample - (step + damping) * _middleState - _lowState) * scale;
            var middle = step * high + _middleState;
            var low = step * middle + _lowState;
            _middleState = step * high + middle;
            _lowState = step * middle + low;
            // The middle band peaks at 1 / damping; multiplying by damping brings that peak to 1
            // at any resonance.
            sample = filter.pass switch { FilterBand.Low => low, FilterBand.High => high, _ => middle * damping };
        }
    }
}
