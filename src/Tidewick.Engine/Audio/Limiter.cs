/*
 * Follows the louder channel's recent peak and eases one gain for both towards what fits it; peak
 * and gain carry over between calls, so blocks must come in order.
 */
namespace Tidewick.Engine.Audio;

/// <summary>Turns the mix down while it is too loud, and rounds off any peak that slips past.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.8f;
    private const float Headroom = 0.19f;
    private const float Attack = 1 / (0.001f * AudioMixer.SampleRate);
    private const float Release = 1 / (0.2f * AudioMixer.SampleRate);

    private float _peak = Threshold;
    private float _gain = 1;

    public void Process(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var height = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            // The floor at Threshold keeps the gain from rising above 1; a held peak of 1.6 brings
            // it to 0.5.
            _peak = Math.Max(Math.Max(height, Threshold), _peak * (1 - Release));
            _gain += (Threshold / _peak - _gain) * Attack;
            frame = new Vector2(RoundOff(frame.X * _gain), RoundOff(frame.Y * _gain));
        }
    }

    private static float RoundOff(float sample)
    {
        var excess = Math.Abs(sample) - Threshold;
        // Tanh stays within 1, so no output passes 0.8 + 0.19 = 0.99.
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
