/*
 * Multiplies fresh noise by a level that jumps at random moments and fades by 4% a sample in
 * between.
 */
namespace Tidewick.Engine.Audio.Synthesis;

/// <summary>Tiny bursts of noise at random moments.</summary>
internal sealed class CrackleGenerator(NoiseSource noise) : Generator
{
    private const float FadePerSample = 0.96f;

    private float _burst;

    public override void Generate(Span<float> samples, float pitch)
    {
        foreach (ref var sample in samples)
        {
            // At a pitch of 0.01, about one sample in 100 starts a new burst.
            _burst = Math.Abs(noise.Next()) < pitch ? noise.Next() : _burst * FadePerSample;
            sample = _burst * noise.Next();
        }
    }
}
