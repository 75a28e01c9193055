/*
 * Checks which sounds can be heard in each audio state and how long they live. Two tests render
 * the mix through a Speaker and measure its peak, so they prove what comes out and not just which
 * settings were made. The others step the world and look for the remaining sources or sound
 * managers in the scene. AudioManager is called statically, while each test has its own TestWorld,
 * which Dispose releases.
 */
using Tidewick.Engine.Assets;
using Tidewick.Engine.Audio;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Util;
using LooseSoundManager = Tidewick.Runtime.Util.LooseSoundEffect.LooseSoundManager;

namespace Tidewick.Tests.Runtime.Util;

public sealed class AudioRoutingTests : IDisposable
{
    private const string Hum = "Audio/Effects/BlenderLoop";

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The scale is 20 x log10, so half the volume is about -6.02 dB. The logarithm has no finite
    /// value for 0 and none for negatives or NaN, which fall to the floor of -100; anything above 1
    /// is held at 0 dB.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.5, -6.02)]
    [InlineData(0, -100)]
    [InlineData(-1, -100)]
    [InlineData(float.NaN, -100)]
    [InlineData(50, 0)]
    public void A_volume_becomes_decibels(float linear, float decibels) =>
        Assert.Equal(decibels, AudioManager.LinearToLogVolume(linear), tolerance: 0.01);

    /// <summary>
    /// Expected names must stand in the order in which the sounds dictionary is filled, as the
    /// result is joined in that order. Pausing silences just the in-game loop, while single in-game
    /// sounds are still heard.
    /// </summary>
    [Theory]
    [InlineData("normal", "music interface in-game loop")]
    [InlineData("paused", "music interface in-game")]
    [InlineData("no effects", "music interface")]
    [InlineData("no music", "interface in-game")]
    [InlineData("music down", "interface in-game loop")]
    [InlineData("effects down", "music")]
    [InlineData("master down", "")]
    public void Each_mood_and_volume_silences_only_its_own_sounds(string change, string expected)
    {
        var speaker = new Speaker(_world);
        var clip = Speaker.Rendered(Hum);
        var music = new AudioSource { clip = clip, loop = true, playOnEnable = true, outputGroup = "Music" };
        Dictionary<string, Func<Component>> sounds = new()
        {
            ["music"] = () => _world.Spawn(music),
            ["interface"] = () => LooseSoundEffect.CreateAndPlay(clip, 1, 1, loop: false, uiEffect: true)!,
            ["in-game"] = () => LooseSoundEffect.CreateAndPlay(clip, 1, 1, loop: false, uiEffect: false)!,
            ["loop"] = () => LooseSoundEffect.CreateAndPlay(clip, 1, 1, loop: true, uiEffect: false)!,
        };
        Dictionary<string, Action> changes = new()
        {
            ["normal"] = AudioManager.TransitionToNormal,
            ["paused"] = AudioManager.TransitionToPause,
            ["no effects"] = AudioManager.TransitionToNoSoundEffects,
            ["no music"] = () => AudioManager.TransitionToNoMusic(0),
            ["music down"] = () => AudioManager.SetMusicVolume(0),
            ["effects down"] = () => AudioManager.SetSfxVolume(0),
            ["master down"] = () => AudioManager.SetMasterVolume(0),
        };

        changes[change]();
        // Lets the change finish before measuring, as a transition may take half a second.
        speaker.Listen(0.55f);

        Assert.Equal(expected, string.Join(' ', sounds.Keys.Where(IsHeard)));

        // Runs once per sound while the names are being joined, so one sound plays at a time.
        // After destroying it, a short stretch is played out so that its remains do not count
        // towards the next peak.
        bool IsHeard(string name)
        {
            var sound = sounds[name]();
            var peak = speaker.Peak(0.2f);
            sound.Owner.Destroy();
            speaker.Listen(0.1f);
            return peak > 0.01f;
        }
    }

    /// <summary>
    /// A negative time stands for the default of half a second.
    /// </summary>
    [Theory]
    [InlineData(-1, 0.5)]
    [InlineData(2, 2)]
    public void The_music_fades_over_the_time_asked_for_or_half_a_second(float asked, float seconds)
    {
        var speaker = new Speaker(_world);
        _world.Spawn(new AudioSource { clip = Speaker.Rendered(Hum), playOnEnable = true, outputGroup = "Music" });

        AudioManager.TransitionToNoMusic(asked);

        // Stops 0.1 s before the end of the fade. The next window of 0.15 s begins with music
        // still faintly audible and runs past the end, so the one after it must be fully silent.
        speaker.Listen(seconds - 0.1f);
        Assert.True(speaker.Peak(0.15f) > 0.001f);
        Assert.Equal(0, speaker.Peak(0.1f));
    }

    /// <summary>
    /// The second sound starts one second after the first. Half a second after the first has ended,
    /// the second still has half a second to go; a further second finishes it too, and the loop
    /// remains.
    /// </summary>
    [Fact]
    public void Each_loose_sound_removes_itself_when_its_own_play_ends_and_a_loop_only_when_told()
    {
        var clip = Content.Load<AudioClip>(Hum);
        var first = LooseSoundEffect.CreateAndPlay(clip, 1, 1, loop: false, uiEffect: false)!;
        var loop = LooseSoundEffect.CreateAndPlay(clip, 1, 1, loop: true, uiEffect: false)!;
        _world.RunFor(1);
        var second = LooseSoundEffect.CreateAndPlay(clip, 1, 1, loop: false, uiEffect: false)!;
        Assert.Equal("Audio=>Playing:BlenderLoop", first.Owner.Name);

        _world.RunFor(clip.Length - 0.5f);
        Assert.Equal([loop, second], Scene.FindAll<LooseSoundManager>().ToArray());
        _world.RunFor(1);
        Assert.Same(loop, Assert.Single(Scene.FindAll<LooseSoundManager>()));

        loop.DestroyEarly();
        _world.Step();
        // Telling a sound to go that is already gone must do no harm.
        loop.DestroyEarly();
        Assert.Empty(Scene.FindAll<LooseSoundManager>());
    }

    [Fact]
    public void Without_a_clip_nothing_plays()
    {
        Assert.Null(LooseSoundEffect.CreateAndPlay(null, 1, 1, loop: false, uiEffect: false));
        new SoundEffectSelection().Play();
        new SoundEffectSelection { sounds = [] }.Play();

        Assert.Empty(Scene.FindAll<AudioSource>());
    }

    [Fact]
    public void A_name_finds_one_clip_or_all_variants_and_an_unknown_name_is_an_error()
    {
        var nom = SoundEffectSelection.Named("Nom", volume: 0.5f, pitch: 1.2f);
        // The name stands for three clips, and one is picked per play. Were the picks random and
        // even, 30 plays would miss a clip about twice in 100,000 runs. No time passes, so none of
        // the sources has ended before they are counted.
        for (var i = 0; i < 30; i++)
            nom.Play();

        var sources = Scene.FindAll<AudioSource>();
        Assert.Equal(3, sources.DistinctBy(source => source.clip).Count());
        Assert.All(sources, source => Assert.Equal((0.5f, 1.2f), (source.volume, source.pitch)));
        Assert.Equal("Refill", Assert.Single(SoundEffectSelection.Named("Refill").sounds!).Name);
        Assert.Throws<InvalidDataException>(() => SoundEffectSelection.Named("Kazoo"));
    }

    /// <summary>
    /// The first click still sounds although its listener disables the button, and the second is
    /// silent. Clearing the listeners does not remove the sound, so it does not depend on being one
    /// of them.
    /// </summary>
    [Fact]
    public void A_button_sounds_while_it_is_interactable_whatever_its_listeners_do()
    {
        var button = _world.Spawn(new Button());
        var proxy = button.Owner.Add(new LooseSoundEffectProxy { toPlay = Content.Load<AudioClip>(Hum), isUi = true });
        button.ClearListeners();
        button.Clicked += () => button.Interactable = false;

        button.Click();
        button.Click();
        Assert.Equal(AudioManager.UIGroup, Assert.Single(Scene.FindAll<AudioSource>()).outputGroup);

        // Played directly, the sound ignores that the button is disabled.
        proxy.PlaySoundEffect();
        Assert.Equal(2, Scene.FindAll<AudioSource>().Length);
    }

    [Fact]
    public void The_background_music_switches_to_the_boss_and_back()
    {
        // Neither a clip nor playOnEnable is set, so the music plays only because the switch
        // starts it.
        var source = _world.Spawn(new AudioSource { loop = true });
        var music = source.Owner.Add(new BackgroundMusic
        {
            bossMusic = Content.Load<AudioClip>("Audio/Music/Boss"),
            normalMusic = Content.Load<AudioClip>("Audio/Music/Service"),
        });

        music.SetMusicToBossFight();
        Assert.Equal((music.bossMusic, true), (source.clip, source.IsPlaying));
        music.SetMusicToNormalMusic();
        Assert.Equal((music.normalMusic, true), (source.clip, source.IsPlaying));
    }
}
