namespace Tidewick.Engine.Audio.Synthesis;

/// <summary>A piece of music: instruments that play patterns, section after section.</summary>
public sealed class Score
{
    private const float Accented = 1.35f;
    private const float Soft = 0.55f;
    private const float StrumSeconds = 0.014f;

    /// <summary>How much a player's touch varies, so that no two bars sound quite alike.</summary>
    private const float Unevenness = 0.1f;

    /// <summary>Beats a minute.</summary>
    public required float tempo;

    public int beatsPerBar = 4;

    /// <summary>The share of a beat by which its second half comes late.</summary>
    public float swing;

    public required Dictionary<string, Layer[]> instruments;

    /// <summary>
    /// Each pattern is a list of bars, and the words of a bar share its time evenly: a note (<c>F#4</c>), a chord
    /// (<c>D4+A4</c>), an untuned hit (<c>x</c>), a rest (<c>.</c>), or the last note held on (<c>-</c>).
    /// <c>!</c> after a note accents it and <c>?</c> softens it.
    /// </summary>
    public required Dictionary<string, string[]> patterns;

    /// <summary>For each section in turn, the pattern that each instrument plays. Shorter patterns repeat.</summary>
    public required Dictionary<string, string>[] sections;

    /// <summary>Seconds from the first beat to the end of the last bar.</summary>
    internal float Length => SecondsAt(sections.Sum(CountBars));

    /// <exception cref="InvalidDataException">The score cannot be played.</exception>
    internal List<Strike> Perform(NoiseSource chance)
    {
        Check();
        var strikes = new List<Strike>();
        var firstBar = 0;
        foreach (var section in sections)
        {
            var bars = CountBars(section);
            foreach (var (instrument, pattern) in section)
            {
                foreach (var written in ReadNotes(pattern, firstBar, bars))
                {
                    var note = written with { Volume = written.Volume * (1 + Unevenness * chance.Next()) };
                    strikes.AddRange(instruments[instrument].SelectMany(layer => layer.Play(note, chance)));
                }
            }

            firstBar += bars;
        }

        return strikes;
    }

    private List<Note> ReadNotes(string pattern, int firstBar, int barCount)
    {
        var notes = new List<Note>();
        var firstSounding = 0;
        for (var bar = 0; bar < barCount; bar++)
        {
            var written = bar % patterns[pattern].Length;
            var words = patterns[pattern][written].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            for (var i = 0; i < words.Length; i++)
            {
                var start = SecondsAt(firstBar + bar + (double)i / words.Length);
                var end = SecondsAt(firstBar + bar + (i + 1.0) / words.Length);
                if (words[i] != "-")
                {
                    firstSounding = notes.Count;
                    notes.AddRange(ReadWord(words[i], start, $"pattern \"{pattern}\", bar {written + 1}"));
                }

                for (var n = firstSounding; n < notes.Count; n++)
                    notes[n] = notes[n] with { Length = end - notes[n].Start };
            }
        }

        return notes;
    }

    private static IEnumerable<Note> ReadWord(string word, float start, string place)
    {
        if (word == ".")
            return [];

        var volume = word[^1] switch { '!' => Accented, '?' => Soft, _ => 1 };
        return word.TrimEnd('!', '?').Split('+').Select((name, index) => Note.Hit with
        {
            Start = start + index * StrumSeconds,
            Volume = volume,
            Frequency = name == "x"
                ? Note.Hit.Frequency
                : Tuning.FrequencyOf(name) ?? throw new InvalidDataException($"{place}: \"{word}\" is not a note."),
        });
    }

    private int CountBars(Dictionary<string, string> section) => section.Values.Max(name => patterns[name].Length);

    private float SecondsAt(double bars)
    {
        var beats = bars * beatsPerBar;
        var lateness = swing * (1 - Math.Abs(2 * (beats % 1) - 1));
        return (float)((beats + lateness) * 60 / tempo);
    }

    private void Check()
    {
        if (tempo <= 0 || beatsPerBar <= 0 || swing is < 0 or >= 0.5f)
            throw new InvalidDataException("tempo and beatsPerBar must be above 0, and swing from 0 to below 0.5.");

        foreach (var (name, layers) in instruments)
        {
            foreach (var (index, layer) in layers.Index())
                layer.Check($"instrument \"{name}\", layer {index + 1}");
        }

        foreach (var (index, section) in sections.Index())
        {
            if (section.Count == 0)
                throw new InvalidDataException($"section {index + 1}: nothing plays in it.");

            foreach (var (instrument, pattern) in section)
            {
                if (!instruments.ContainsKey(instrument))
                    throw new InvalidDataException($"section {index + 1}: there is no instrument \"{instrument}\".");
                if (patterns.GetValueOrDefault(pattern) is null or [])
                    throw new InvalidDataException($"section {index + 1}: there is no pattern \"{pattern}\".");
            }
        }
    }
}
