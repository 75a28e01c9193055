namespace Tidewick.Engine.Audio.Synthesis;

/// <summary>Hiss, which filters turn into breath, paper, steam and fire.</summary>
internal sealed class NoiseGenerator(NoiseSource noise) : Generator
{
    public override void Generate(Span<float> samples, float pitch)
    {
        foreach (ref var sample in samples)
            sample = noise.Next();
    }
}
