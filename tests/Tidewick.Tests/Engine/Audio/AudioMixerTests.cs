/*
 * Plays clips through the mixer of a test world and measures what comes out. The constructor
 * writes a 2 s tone, a long piece of music and a mixer layout into a temporary folder and builds
 * the world on it. PlayTone spawns a source that starts by itself, and a Speaker, where a test
 * makes one, supplies the mixed samples that the assertions examine.
 */
using Tidewick.Engine.Assets;
using Tidewick.Engine.Audio;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Timing;

namespace Tidewick.Tests.Engine.Audio;

public sealed class AudioMixerTests : IDisposable
{
    private const float ToneHeight = 0.5f;

    /// <summary>A little more than the tone moves from one sample to the next; a larger step is a click.</summary>
    private const float SmoothStep = 0.01f;

    private readonly TemporaryFolder _folder = new();
    private readonly TestWorld _world;

    public AudioMixerTests()
    {
        // Attack, hold and decay add up to 2 s, and the pitch of 101 gives about 101 waves a
        // second. The expected times and counts in the tests follow from these.
        _folder.Write("Tone.json", """
            {
              "type": "AudioClip",
              "layers": [{ "pitch": [101], "volume": 0.5, "attack": 0.1, "hold": 1.8, "decay": 0.1 }]
            }
            """);
        var quietBars = string.Concat(Enumerable.Repeat(", \". . . .\"", 12));
        _folder.Write("Music.json", $$"""
            {
              "type": "AudioClip",
              "score": {
                "tempo": 120, "instruments": { "lead": [{ "volume": 0.5, "decay": 1 }] },
                "patterns": { "tune": ["A4 . . ."{{quietBars}}] }, "sections": [{ "lead": "tune" }]
              }
            }
            """);
        // The tone plays in Part, which lies under All, so the Level parameter and the Off
        // snapshot both act on it, but at different groups.
        _folder.Write("Audio/Mixer.json", """
            {
              "type": "MixerLayout",
              "groups": [{ "name": "All", "parameter": "Level" }, { "name": "Part", "parent": "All" }],
              "snapshots": [{ "name": "On" }, { "name": "Off", "groups": { "Part": { "volume": -80 } } }]
            }
            """);
        _world = new TestWorld(new GameDefinition(new ContentLibrary(_folder.Path)));
    }

    public void Dispose()
    {
        _world.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void With_no_device_a_source_ends_on_time_even_in_a_frozen_game(float pitch, float seconds)
    {
        Time.Scale = 0;
        var source = PlayTone(pitch);

        _world.RunFor(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        _world.RunFor(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Pitch_raises_the_tone_that_is_heard_and_shortens_it()
    {
        var speaker = new Speaker(_world);
        PlayTone(pitch: 2);

        var heard = speaker.Listen(1.05f);

        // Counts the upward zero crossings, one for each wave: about 202 at double pitch, where
        // the tone is over after 1 s.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 198, 203);
        Assert.Equal(0, speaker.Peak(0.1f));
    }

    [Fact]
    public void A_loop_plays_on_until_its_object_is_hidden_and_starts_again_when_it_is_shown()
    {
        var speaker = new Speaker(_world);
        var source = PlayTone(loop: true);

        // The tone lasts 2 s, so 4.5 s is half a second into its third pass, inside the hold.
        speaker.Listen(4.5f);
        Assert.Equal(ToneHeight, speaker.Peak(0.1f), tolerance: 0.01);
        source.Owner.SetActive(false);
        speaker.Listen(0.05f);
        Assert.Equal(0, speaker.Peak(0.1f));
        source.Owner.SetActive(true);
        // The tone starts over with its attack of 0.1 s, so the peak is taken over a longer
        // stretch than that.
        Assert.Equal(ToneHeight, speaker.Peak(0.2f), tolerance: 0.01);
    }

    [Fact]
    public void No_sudden_change_clicks()
    {
        var speaker = new Speaker(_world);
        var mixer = AudioMixer.Current;
        var source = PlayTone();
        // The first six changes come in pairs that restore the full height, and they are over 1.1
        // s into the tone, within its hold. A jump therefore cannot hide in silence.
        Action[] changes =
        [
            () => source.volume = 0.1f, () => source.volume = 1,
            () => mixer.SetDecibels("Level", -100), () => mixer.SetDecibels("Level", 0),
            () => mixer.TransitionTo("Off", 0), () => mixer.TransitionTo("On", 0),
            source.Play, source.Stop,
        ];

        var heard = speaker.Listen(0.2f).ToList();
        foreach (var change in changes)
        {
            change();
            heard.AddRange(speaker.Listen(0.15f));
        }

        // Silence would pass the upper bound, so the lower one makes sure that the tone was heard.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), SmoothStep / 2, SmoothStep);
    }

    [Fact]
    public void A_snapshot_blends_in_over_its_time_and_turns_back_from_where_it_stands()
    {
        var speaker = new Speaker(_world);
        PlayTone();
        AudioMixer.Current.TransitionTo("Off", seconds: 1);

        speaker.Listen(0.5f);
        // Halfway to Off the gain is 0.5. The way back takes a full second for the remaining half,
        // so 0.5 s later the gain is 0.75. The blend is linear in gain: half of -80 dB would leave
        // only a hundredth of the height.
        AudioMixer.Current.TransitionTo("On", seconds: 1);

        Assert.Equal(ToneHeight * 0.5f, speaker.Peak(TestWorld.FrameSeconds), tolerance: 0.01);
        Assert.Equal(ToneHeight * 0.75f, speaker.Peak(0.5f), tolerance: 0.01);
    }

    [Fact]
    public void A_hundred_loud_sounds_at_once_do_not_clip_and_the_mix_recovers()
    {
        var speaker = new Speaker(_world);
        // At pitch 4 a tone lasts 0.5 s, and a hundred of them in step would add up to a height of
        // 50. Listening for 1.5 s leaves the mix about 1 s to recover before the single tone.
        for (var i = 0; i < 100; i++)
            PlayTone(pitch: 4);

        Assert.InRange(speaker.Peak(1.5f), 0.7f, 0.995f);
        PlayTone();
        Assert.Equal(ToneHeight, speaker.Peak(0.3f), tolerance: 0.01);
    }

    [Fact]
    public void Music_is_freed_once_its_voice_has_faded_out_and_is_made_again_when_it_plays_again()
    {
        var speaker = new Speaker(_world);
        var music = Content.Load<AudioClip>("Music");
        var source = _world.Spawn(new AudioSource { clip = music, loop = true });

        for (var play = 0; play < 2; play++)
        {
            var recording = Speaker.Hold(music);
            source.Play();
            Assert.InRange(speaker.Peak(1), 0.1f, 1);
            source.Stop();
            speaker.Listen(0.2f);
            // The test's own recording still holds the samples here. That they go as soon as it is
            // disposed shows that the voice had let go within the 0.2 s after Stop.
            Assert.True(music.HasSamples);
            recording.Dispose();
            Assert.False(music.HasSamples);
        }
    }

    [Fact]
    public void Filling_a_buffer_makes_no_garbage()
    {
        var speaker = new Speaker(_world);
        var buffer = new float[4096];
        PlayTone(loop: true);
        speaker.Listen(0.1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        AudioMixer.Current.Fill(buffer);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private AudioSource PlayTone(float pitch = 1, bool loop = false) => _world.Spawn(new AudioSource
    {
        clip = Speaker.Rendered("Tone"),
        pitch = pitch,
        loop = loop,
        outputGroup = "Part",
        playOnEnable = true,
    });
}
