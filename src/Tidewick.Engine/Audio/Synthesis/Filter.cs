namespace Tidewick.Engine.Audio.Synthesis;

/// <summary>A resonant filter on a layer.</summary>
public sealed class Filter
{
    public FilterBand pass = FilterBand.Middle;

    /// <summary>Hertz. Several values are swept through over the layer's length.</summary>
    public required float[] frequency;

    /// <summary>0.7 is flat; more is narrower, and rings.</summary>
    public float resonance = 0.7f;

    internal bool IsValid => Contour.IsValid(frequency) && resonance > 0;
}
