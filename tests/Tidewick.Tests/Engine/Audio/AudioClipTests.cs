/*
 * Checks how sound effects and scores written as JSON are loaded and rendered into samples. Score
 * wraps a layer, bars and a section into a JSON fragment, Load puts the fragment into a clip file
 * in a temporary folder and loads it, and the tests render the clip and measure the samples
 * themselves. The broken cases end sooner, in AssertBroken, which expects the load itself to
 * throw.
 */
using Tidewick.Engine.Assets;
using Tidewick.Engine.Audio;

namespace Tidewick.Tests.Engine.Audio;

public sealed class AudioClipTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The fragments start with a comma because Load pastes them straight after the type member.
    /// Messages count layers from one: the zero decay is second in its list and is reported as
    /// layer 2.
    /// </summary>
    [Theory]
    [InlineData("", "either layers or a score")]
    [InlineData(""", "layers": [{ "wave": "Kazoo", "decay": 1 }]""", "Kazoo")]
    [InlineData(""", "layers": [{ "decay": 1 }, { "decay": 0 }]""", "layer 2")]
    [InlineData(""", "layers": [{ "decay": 1, "pitch": [] }]""", "pitch")]
    [InlineData(""", "layers": [{ "decay": 1, "at": [0, 1], "steps": [7] }]""", "steps")]
    [InlineData(""", "layers": [{ "decay": 1, "wave": "Bell", "partials": [[1]] }]""", "partial")]
    [InlineData(""", "layers": [{ "decay": 1e9 }]""", "at most")]
    public void A_broken_effect_is_an_error_that_names_the_file_and_the_fault(string members, string fault) =>
        AssertBroken(members, fault);

    [Theory]
    [InlineData("""["A4", "A4 H4"]""", """{ "lead": "tune" }""", "pattern \"tune\", bar 2: \"H4\"")]
    [InlineData("""["A4"]""", """{ "tuba": "tune" }""", "no instrument \"tuba\"")]
    [InlineData("""["A4"]""", """{ "lead": "coda" }""", "no pattern \"coda\"")]
    [InlineData("""[". ."]""", """{ "lead": "tune" }""", "no notes")]
    public void A_broken_score_is_an_error_that_names_the_file_and_place(string bars, string section, string fault) =>
        AssertBroken(Score("""{ "decay": 1 }""", bars, section), fault);

    [Theory]
    [InlineData(""" "wave": "Sine" """, "A4", 440)]
    [InlineData(""" "wave": "Saw" """, "Bb2", 116.54)]
    [InlineData(""" "wave": "Bell", "partials": [[1, 1]] """, "F#5", 739.99)]
    [InlineData(""" "wave": "Pluck" """, "E2", 82.41)]
    [InlineData(""" "wave": "Pluck" """, "B5", 987.77)]
    public async Task An_instrument_plays_in_tune(string wave, string note, double hertz)
    {
        const int CentsTried = 50;
        var clip = Load(Score($$"""{ {{wave}}, "volume": 0.3, "hold": 1, "decay": 1 }""", $"[\"{note}\"]"));
        using var recording = await clip.RenderAsync();

        // Tries offsets from -50 to 49 cents around the expected pitch. The best match must lie
        // within 3 cents, which at 440 Hz is about 0.76 Hz.
        var strongest = Enumerable.Range(-CentsTried, 2 * CentsTried).MaxBy(Strength);

        Assert.InRange(strongest, -3, 3);

        double Strength(int cents)
        {
            // A cent is a 1200th of an octave, hence the power of two. Summing half a second of
            // samples against a turning phasor gives a large magnitude only near a frequency that
            // is really in the sound.
            var turn = Math.Tau * hertz * Math.Pow(2, cents / 1200.0) / Recording.SampleRate;
            var sum = Complex.Zero;
            for (var i = 0; i < Recording.SampleRate / 2; i++)
                sum += Complex.FromPolarCoordinates(recording[i].X, turn * i);
            return sum.Magnitude;
        }
    }

    [Fact]
    public async Task A_score_keeps_time_and_loops_on_its_last_bar_with_the_last_note_ringing_on()
    {
        // At tempo 120 a beat lasts 0.5 s, so two bars of four beats make the 4 s loop. The first
        // note is held for one beat and decays for 1 s, so it is silent by 1.6 s. The last starts
        // at 3 s, is held by the dash until 4 s and rings until 5 s, past the loop point.
        var clip = Load(Score("""{ "sustained": true, "decay": 1 }""", """["A4 . . .", ". . A4 -"]"""));
        using var recording = await clip.RenderAsync();

        Assert.Equal(5, clip.Length, tolerance: 0.01);
        Assert.Equal(4 * Recording.SampleRate, recording.LoopFrameCount);
        Assert.Equal([true, false, false, true, true], new[] { 0.2, 1.6, 2.9, 3.1, 4.1 }.Select(SoundsAt));
        // The first pass has nothing before it. A later pass begins while the last note still
        // rings, so its frame 100 also contains the frame that lies 100 past the end of the loop.
        Assert.Equal(recording[100], recording.Looped(100));
        Assert.Equal(
            recording[100] + recording[recording.LoopFrameCount + 100],
            recording.Looped(3L * recording.LoopFrameCount + 100));

        bool SoundsAt(double seconds) =>
            Enumerable.Range((int)(seconds * Recording.SampleRate), 100).Any(frame => recording[frame].X != 0);
    }

    [Fact]
    public async Task Music_is_let_go_once_nothing_holds_it_and_comes_back_the_same_while_an_effect_is_kept()
    {
        var quietBars = string.Concat(Enumerable.Repeat(", \". . . .\"", 12));
        var music = Load(Score("""{ "decay": 1 }""", $"[\"A4 . . .\"{quietBars}]"));
        var effect = Load(""", "layers": [{ "decay": 1 }]""");
        var first = await music.RenderAsync();
        var firstSamples = Samples(first);
        (await effect.RenderAsync()).Dispose();

        Assert.True(music.Length > 20);
        Assert.True(music.HasSamples);
        first.Dispose();
        Assert.False(music.HasSamples);
        Assert.True(effect.HasSamples);
        Assert.Throws<ObjectDisposedException>(() => first[0]);
        using var again = await music.RenderAsync();
        Assert.Equal(firstSamples, Samples(again));
    }

    private static Vector2[] Samples(Recording recording) =>
        [.. Enumerable.Range(0, 2000).Select(frame => recording[frame * 10])];

    private static string Score(string layer, string bars, string section = """{ "lead": "tune" }""") => $$"""
        , "score": {
          "tempo": 120, "instruments": { "lead": [{{layer}}] }, "patterns": { "tune": {{bars}} },
          "sections": [{{section}}]
        }
        """;

    private AudioClip Load(string members)
    {
        // A second call writes over the same file, and the music test renders its first clip only
        // after that, so a clip must not need its file once it is loaded.
        _folder.Write("Sounds/Clip.json", $$"""{ "type": "AudioClip" {{members}} }""");
        return new ContentLibrary(_folder.Path).Load<AudioClip>("Sounds/Clip");
    }

    private void AssertBroken(string members, string fault)
    {
        var error = Assert.Throws<ContentException>(() => Load(members));
        Assert.Contains("Sounds/Clip.json", error.Message);
        Assert.Contains(fault, error.Message);
    }
}
