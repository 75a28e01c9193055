using System.Runtime.InteropServices;
using Tidewick.Engine.Assets;
using Tidewick.Engine.Hosting;

namespace Tidewick.Engine.Audio;

/// <summary>
/// Mixes all that one world plays. The game thread steers it; a host with a sound device calls
/// <see cref="ConnectOutput"/> before the first scene loads, and then <see cref="Fill"/> from any thread.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
    public const string LayoutPath = "Audio/Mixer";

    internal const int BlockLength = 256;

    /// <summary>Beyond this many at once, the oldest one-shot gives way.</summary>
    private const int MostVoices = 40;

    private static readonly WorldLocal<AudioMixer> OfWorld = new(() => new(Content.Load<MixerLayout>(LayoutPath)));

    private readonly Lock _lock = new();
    private readonly MixerLayout _layout;
    private readonly List<MixerGroup> _groups = [];
    private readonly List<Voice> _voices = [];
    private readonly Limiter _limiter = new();

    private AudioMixer(MixerLayout layout)
    {
        _layout = layout;
        Snapshot = layout.snapshots[0].name;
        foreach (var group in layout.groups)
            _groups.Add(new MixerGroup(group, _groups.Find(other => other.Name == group.parent), layout.snapshots[0]));
    }

    /// <summary>The mixer of the current world.</summary>
    public static AudioMixer Current => OfWorld.Value;

    /// <summary>Whether anything listens. While nothing does, no clip is rendered and sources only keep time.</summary>
    public bool HasOutput { get; private set; }

    /// <summary>The name of the snapshot that the mix is in, or on its way to.</summary>
    public string Snapshot { get; private set; }

    public void ConnectOutput() => HasOutput = true;

    public MixerGroup FindGroup(string name) =>
        _groups.Find(group => group.Name == name) ?? throw Unknown("group", name);

    /// <summary>Blends from wherever the mix is now to a snapshot, over seconds of real time.</summary>
    public void TransitionTo(string snapshot, float seconds)
    {
        var target = Array.Find(_layout.snapshots, s => s.name == snapshot) ?? throw Unknown("snapshot", snapshot);
        Snapshot = snapshot;
        lock (_lock)
        {
            foreach (var group in _groups)
                group.Apply(target, seconds);
        }
    }

    public float GetDecibels(string parameter) => FindParameter(parameter).FaderDecibels;

    public void SetDecibels(string parameter, float decibels)
    {
        lock (_lock)
            FindParameter(parameter).SetFader(decibels);
    }

    /// <summary>Writes the next samples, left and right by turns, each between -1 and 1.</summary>
    public void Fill(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(interleavedStereo);
        for (var start = 0; start < frames.Length; start += BlockLength)
        {
            lock (_lock)
                MixBlock(frames.Slice(start, Math.Min(BlockLength, frames.Length - start)));
        }
    }

    internal Voice Start(AudioClip clip, MixerGroup? group, bool loops, float pitch, float volume)
    {
        var voice = new Voice(clip.BeginRendering(), group ?? _groups[0], loops, pitch, volume);
        lock (_lock)
        {
            if (_voices.Count >= MostVoices)
                _voices.Find(other => !other.Loops && !other.IsStopping)?.Stop();
            _voices.Add(voice);
        }

        return voice;
    }

    internal void Adjust(Voice voice, float pitch, float volume)
    {
        lock (_lock)
            voice.Adjust(pitch, volume);
    }

    internal void Stop(Voice voice)
    {
        lock (_lock)
            voice.Stop();
    }

    private void MixBlock(Span<Vector2> block)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            voice.Mix(block.Length);
            if (voice.HasEnded)
            {
                _voices.RemoveAt(i);
                voice.LetGo();
            }
        }

        for (var i = _groups.Count - 1; i >= 0; i--)
            _groups[i].Flush(block);
        _limiter.Process(block);
    }

    private MixerGroup FindParameter(string name) =>
        _groups.Find(group => group.Parameter == name) ?? throw Unknown("parameter", name);

    private static KeyNotFoundException Unknown(string kind, string name) =>
        new($"{LayoutPath} has no {kind} \"{name}\".");
}
