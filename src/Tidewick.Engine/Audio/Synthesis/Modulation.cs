namespace Tidewick.Engine.Audio.Synthesis;

/// <summary>A steady waver of pitch or of volume.</summary>
public sealed class Modulation
{
    /// <summary>Cycles a second.</summary>
    public required float rate;

    /// <summary>Semitones each way for pitch; for volume, the share that each dip takes away.</summary>
    public required float depth;

    internal float At(float seconds) => depth * MathF.Sin(MathF.Tau * rate * seconds);
}
