namespace Tidewick.Engine.Audio.Synthesis;

/// <summary>Makes the raw wave of one strike, a short run of samples at a time.</summary>
internal abstract class Generator
{
    public static Generator For(Strike strike, NoiseSource noise) => strike.Layer.wave switch
    {
        Wave.Noise => new NoiseGenerator(noise),
        Wave.Crackle => new CrackleGenerator(noise),
        Wave.Pluck => new StringGenerator(strike, noise),
        Wave.Bell => new BellGenerator(strike.Layer),
        var wave => new Oscillator(wave),
    };

    /// <summary>Writes the next samples, at a pitch given in cycles a sample.</summary>
    public abstract void Generate(Span<float> samples, float pitch);
}
