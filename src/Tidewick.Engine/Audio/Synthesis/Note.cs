namespace Tidewick.Engine.Audio.Synthesis;

/// <summary>One note of a score, in seconds and hertz. An untuned hit has the frequency 1.</summary>
internal readonly record struct Note(float Start, float Length, float Frequency, float Volume)
{
    public static Note Hit => new(Start: 0, Length: 0, Frequency: 1, Volume: 1);
}
