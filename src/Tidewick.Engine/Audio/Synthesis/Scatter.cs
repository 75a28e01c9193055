namespace Tidewick.Engine.Audio.Synthesis;

/// <summary>Strikes a layer many times at uneven moments, pitches and volumes: coins, bubbles, debris.</summary>
public sealed class Scatter
{
    public required int count;

    /// <summary>Seconds over which the strikes fall.</summary>
    public required float over;

    /// <summary>How far a strike's pitch may stray each way.</summary>
    public float semitones;

    /// <summary>The volume of the last strike against the first.</summary>
    public float fadeTo = 1;
}
