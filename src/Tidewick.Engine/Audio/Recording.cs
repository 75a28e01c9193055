using Tidewick.Engine.Audio.Synthesis;

namespace Tidewick.Engine.Audio;

/// <summary>A clip's samples, in 16-bit stereo. One thread appends to it while others read what is ready.</summary>
public sealed class Recording
{
    public const int SampleRate = Synthesiser.SampleRate;

    private readonly short[] _samples;
    private volatile int _framesReady;

    internal Recording(float seconds, float loopSeconds)
    {
        FrameCount = (int)MathF.Ceiling(seconds * SampleRate);
        LoopFrameCount = Math.Clamp((int)MathF.Round(loopSeconds * SampleRate), 1, FrameCount);
        _samples = new short[2 * FrameCount];
    }

    public int FrameCount { get; }

    /// <summary>The frames after which a loop starts over. What is left of the clip rings on over the start.</summary>
    public int LoopFrameCount { get; }

    internal int FramesReady => _framesReady;

    /// <summary>Done when every frame is ready.</summary>
    internal Task Rendering { get; set; } = Task.CompletedTask;

    /// <summary>Left and right, from -1 to 1; silence outside the clip.</summary>
    public Vector2 this[long frame] => frame >= 0 && frame < FrameCount
        ? new Vector2(_samples[2 * frame], _samples[2 * frame + 1]) / short.MaxValue
        : Vector2.Zero;

    /// <summary>A frame of the endless loop, counted from its very first start.</summary>
    public Vector2 Looped(long frame)
    {
        var sum = Vector2.Zero;
        for (var pass = frame % LoopFrameCount; pass <= frame && pass < FrameCount; pass += LoopFrameCount)
            sum += this[pass];
        return sum;
    }

    internal void Append(float left, float right)
    {
        var frame = _framesReady;
        _samples[2 * frame] = Quantise(left);
        _samples[2 * frame + 1] = Quantise(right);
        _framesReady = frame + 1;
    }

    private static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
