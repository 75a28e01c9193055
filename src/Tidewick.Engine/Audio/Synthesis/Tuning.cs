namespace Tidewick.Engine.Audio.Synthesis;

/// <summary>Equal temperament, with A4 at 440 Hz.</summary>
internal static class Tuning
{
    private const string Letters = "C D EF G A B";
    private const int SemitonesOfA4 = 4 * 12 + 9;

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>The hertz of a name such as "D4", "F#5" or "Bb2"; null for anything else.</summary>
    public static float? FrequencyOf(string name)
    {
        int? accidental = name switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '8'] => 0,
            [>= 'A' and <= 'G', '#', >= '0' and <= '8'] => 1,
            [>= 'A' and <= 'G', 'b', >= '0' and <= '8'] => -1,
            _ => null,
        };
        if (accidental is null)
            return null;

        var semitones = (name[^1] - '0') * 12 + Letters.IndexOf(name[0]) + accidental.Value;
        return 440 * Ratio(semitones - SemitonesOfA4);
    }
}
