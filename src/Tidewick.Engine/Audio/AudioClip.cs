using Tidewick.Engine.Assets;
using Tidewick.Engine.Audio.Synthesis;

namespace Tidewick.Engine.Audio;

/// <summary>
/// A sound, described either as layers or as a score. Its samples are made once, off the game thread, when it is
/// first played to a sound device.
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

    /// <summary>The last part of an echo is too quiet to be worth keeping.</summary>
    private const float AudibleShareOfEcho = 0.6f;

    private readonly Lazy<(Recording Recording, Task Rendering)> _samples;
    private Strike[] _strikes = [];

    public AudioClip() => _samples = new(() =>
    {
        var recording = new Recording(Length, loopLength ?? score?.Length ?? Length);
        return (recording, Task.Run(() => Synthesiser.Render(_strikes, room, Decibels.ToGain(gain), recording)));
    });

    /// <summary>Seconds at pitch 1, until the last echo has died away.</summary>
    public float Length { get; private set; }

    /// <summary>The finished samples.</summary>
    public async Task<Recording> RenderAsync()
    {
        await _samples.Value.Rendering.ConfigureAwait(false);
        return _samples.Value.Recording;
    }

    /// <summary>The samples, of which only the first may be ready.</summary>
    internal Recording BeginRendering() => _samples.Value.Recording;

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
