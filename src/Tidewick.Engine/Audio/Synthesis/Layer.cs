namespace Tidewick.Engine.Audio.Synthesis;

/// <summary>One ingredient of a sound effect or an instrument: a wave, shaped by filters and an envelope.</summary>
public sealed class Layer
{
    private const float DecaySteepness = 5.5f;
    private const float SoftestScatteredStrike = 0.5f;

    public Wave wave;

    /// <summary>Hertz, or multiples of the note in a tuned instrument. Several values make a glide.</summary>
    public float[] pitch = [1];

    /// <summary>Seconds that the pitch takes to reach its last value; the layer's whole length when left out.</summary>
    public float? glide;

    public float volume = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float pan;

    /// <summary>Seconds from silence to full volume.</summary>
    public float attack = 0.003f;

    /// <summary>Seconds at full volume.</summary>
    public float hold;

    /// <summary>Seconds from full volume back to silence.</summary>
    public required float decay;

    /// <summary>Whether a score's note is held for as long as it is written, as on a flute.</summary>
    public bool sustained;

    /// <summary>From 0 to 1: how hard a string is plucked, and how long a bell's upper partials last.</summary>
    public float brightness = 0.5f;

    /// <summary>A bell's partials, each a pair of a multiple of the pitch and a volume.</summary>
    public float[][] partials = [];

    public Modulation? vibrato;
    public Modulation? tremolo;

    /// <summary>Filters side by side, whose sum makes a vowel of a buzz.</summary>
    public Filter[] formants = [];

    /// <summary>Filters one after the other.</summary>
    public Filter[] filters = [];

    /// <summary>The seconds at which the layer is struck.</summary>
    public float[] at = [0];

    /// <summary>Semitones by which each of those strikes is raised.</summary>
    public float[] steps = [];

    public Scatter? scatter;

    /// <summary>The envelope, from 0 to 1, at so many seconds into a strike that is held for the given time.</summary>
    internal float Envelope(float seconds, float held)
    {
        if (seconds < attack)
            return MathF.Sin(seconds / attack * MathF.PI / 2);

        var faded = Math.Clamp((seconds - attack - held) / decay, 0, 1);
        var taper = 1 - faded * faded * faded * faded;
        return MathF.Exp(-DecaySteepness * faded) * taper;
    }

    /// <summary>Every strike that this layer adds to a note.</summary>
    internal IEnumerable<Strike> Play(Note note, NoiseSource chance)
    {
        var held = hold + (sustained ? Math.Max(0, note.Length - attack) : 0);
        for (var i = 0; i < at.Length; i++)
        {
            var frequency = note.Frequency * Tuning.Ratio(steps.ElementAtOrDefault(i));
            var strike = new Strike(this, note.Start + at[i], held, frequency, note.Volume * volume);
            if (scatter is null)
            {
                yield return strike;
                continue;
            }

            for (var n = 0; n < scatter.count; n++)
            {
                var progress = (n == 0 ? 0 : n + chance.Next() / 2) / scatter.count;
                var force = float.Lerp(1, SoftestScatteredStrike, Math.Abs(chance.Next()));
                yield return strike with
                {
                    Start = strike.Start + progress * scatter.over,
                    Frequency = frequency * Tuning.Ratio(chance.Next() * scatter.semitones),
                    Volume = strike.Volume * force * MathF.Pow(scatter.fadeTo, progress),
                };
            }
        }
    }

    /// <exception cref="InvalidDataException">The layer cannot be played.</exception>
    internal void Check(string place)
    {
        Require(Contour.IsValid(pitch) && glide is null or > 0, "pitch and glide must be above 0");
        Require(attack > 0 && decay > 0 && hold >= 0, "attack and decay must be above 0, and hold not below");
        Require(Math.Abs(pan) <= 1, "pan must be from -1 to 1");
        Require(brightness is >= 0 and <= 1, "brightness must be from 0 to 1");
        Require(at.Length > 0 && at.Min() >= 0, "at needs one or more times, none below 0");
        Require(steps.Length == 0 || steps.Length == at.Length, "steps needs one value for each time in at");
        Require((wave == Wave.Bell) == (partials.Length > 0), "a bell needs partials, and no other wave has them");
        Require(partials.All(partial => partial is [> 0, _]), "a partial is a multiple above 0 and a volume");
        Require(formants.Concat(filters).All(filter => filter.IsValid), "a filter's values must be above 0");
        Require(scatter is null or { count: > 0, over: >= 0, fadeTo: > 0 }, "scatter's values must be above 0");

        void Require(bool holds, string rule)
        {
            if (!holds)
                throw new InvalidDataException($"{place}: {rule}.");
        }
    }
}
