using Tidewick.Engine.Assets;
using Tidewick.Engine.Audio.Synthesis;

namespace Tidewick.Engine.Audio;

/// <summary>
/// A sound, described either as layers or as a score. Its samples are made off the game thread when it is first
/// played to a sound device, and kept for the next play; a long one's only while something still holds or plays them.
/// </summary>
public sealed class AudioClip : Asset
{
    /// <summary>Decibels, on everything.</summary>
    public float gain;

    /// <summary>Seconds after which a loop starts over while its end rings on. A score loops on its last bar.</summary>
    public float? loopLength;

    public Room? room;
    public Layer[] layers = [];
    public Score? score;

    private const float LongestSeconds = 600;

    /// <summary>
    /// Music, which would otherwise hold megabytes through every screen after the one that played it, is made again
    /// when it returns.
    /// </summary>
    private const float LongestKeptSeconds = 20;

    /// <summary>The last part of an echo is too quiet to be worth keeping.</summary>
    private const float AudibleShareOfEcho = 0.6f;

    private readonly Lock _lock = new();
    private SampleBuffer? _kept;
    private SampleBuffer? _played;
    private Strike[] _strikes = [];

    /// <summary>Seconds at pitch 1, until the last echo has died away.</summary>
    public float Length { get; private set; }

    /// <summary>Whether its samples are in memory: a short clip's once played, a long one's while held or played.</summary>
    public bool HasSamples
    {
        get
        {
            lock (_lock)
                return _kept is not null || _played?.IsHeld == true;
        }
    }

    /// <summary>The finished samples, which a long clip keeps in memory until the recording is disposed.</summary>
    public async Task<Recording> RenderAsync()
    {
        var samples = BeginRendering();
        await samples.Rendering.ConfigureAwait(false);
        return new Recording(samples);
    }

    /// <summary>The samples, of which only the first may be ready, held for the caller until it lets them go.</summary>
    internal SampleBuffer BeginRendering()
    {
        lock (_lock)
        {
            if (_kept?.TryHold() == true)
                return _kept;
            if (_played?.TryHold() == true)
                return _played;

            var isKept = Length <= LongestKeptSeconds;
            var samples = new SampleBuffer(Length, loopLength ?? score?.Length ?? Length, holders: isKept ? 3 : 2);
            samples.Rendering = Task.Run(() =>
            {
                var isAbandoned = false;
                try
                {
                    isAbandoned = !Synthesiser.Render(_strikes, room, Decibels.ToGain(gain), samples);
                }
                finally
                {
                    if (!isAbandoned)
                        samples.LetGo();
                }
            });
            if (isKept)
                _kept = samples;
            else
                _played = samples;
            return samples;
        }
    }

    protected internal override void OnLoaded()
    {
        if ((score is null) == (layers.Length == 0))
            throw new InvalidDataException("A clip has either layers or a score.");
        if (loopLength <= 0 || room?.decay <= 0)
            throw new InvalidDataException("loopLength and a room's decay must be above 0.");

        foreach (var (index, layer) in layers.Index())
            layer.Check($"layer {index + 1}");

        var chance = new NoiseSource(layers.Length);
        var strikes = score?.Perform(chance) ?? layers.SelectMany(layer => layer.Play(Note.Hit, chance));
        _strikes = [.. strikes.OrderBy(strike => strike.Start)];
        if (_strikes.Length == 0)
            throw new InvalidDataException("The score has no notes.");

        var end = _strikes.Max(strike => strike.End) + (room?.decay ?? 0) * AudibleShareOfEcho;
        Length = Math.Max(end, loopLength ?? score?.Length ?? 0);
        if (Length > LongestSeconds)
            throw new InvalidDataException($"A clip may last at most {LongestSeconds} seconds.");
    }
}
