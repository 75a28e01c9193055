namespace Tidewick.Engine.Audio.Synthesis;

/// <summary>The part of the spectrum that a filter lets through.</summary>
public enum FilterBand
{
    Low,
    Middle,
    High,
}
