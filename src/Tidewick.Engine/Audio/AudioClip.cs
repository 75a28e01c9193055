using Tidewick.Engine.Assets;
using Tidewick.Engine.Audio.Synthesis;

namespace Tidewick.Engine.Audio;

/// <summary>
/// A sound, described either as layers or as a score. Its samples are made off the game thread when it is first
/// played to a sound device, and kept for the next play; a long one's only while something still plays them.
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
    private readonly WeakReference<Recording?> _played = new(null);
    private Recording? _kept;
    private Strike[] _strikes = [];

    /// <summary>Seconds at pitch 1, until the last echo has died away.</summary>
    public float Length { get; private set; }

    /// <summary>The finished samples.</summary>
    public async Task<Recording> RenderAsync()
    {
        var recording = BeginRendering();
        await recording.Rendering.ConfigureAwait(false);
        return recording;
    }

    /// <summary>The samples, of which only the first may be ready.</summary>
    internal Recording BeginRendering()
    {
        lock (_lock)
        {
            if (_kept is not null)
                return _kept;
            if (_played.TryGetTarget(out var played))
                return played;

            var recording = new Recording(Length, loopLength ?? score?.Length ?? Length);
            recording.Rendering = Task.Run(() => Synthesiser.Render(_strikes, room, Decibels.ToGain(gain), recording));
            if (Length > LongestKeptSeconds)
                _played.SetTarget(recording);
            else
                _kept = recording;
            return recording;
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
