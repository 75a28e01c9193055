using System.Runtime.InteropServices;
using Tidewick.Engine.Audio.Synthesis;

namespace Tidewick.Engine.Audio;

/// <summary>
/// A clip's samples, in 16-bit stereo, outside the managed heap. One thread appends to it while others read what is
/// ready. Whatever reads it holds it, and the last to let go frees it at once: a track of music is megabytes, which
/// on the heap would wait for a full collection, and whose allocation would start one in the middle of a scene.
/// </summary>
internal sealed unsafe class SampleBuffer
{
    private nint _address;
    private int _holders;
    private volatile int _framesReady;

    /// <param name="holders">
    /// How many already hold it: the one that renders it, whoever asked for it, and the clip if it keeps it.
    /// </param>
    public SampleBuffer(float seconds, float loopSeconds, int holders)
    {
        FrameCount = (int)MathF.Ceiling(seconds * Recording.SampleRate);
        LoopFrameCount = Math.Clamp((int)MathF.Round(loopSeconds * Recording.SampleRate), 1, FrameCount);
        _address = (nint)NativeMemory.AllocZeroed((nuint)FrameCount * 2, sizeof(short));
        _holders = holders;
    }

    ~SampleBuffer() => Free();

    public int FrameCount { get; }

    public int LoopFrameCount { get; }

    public int FramesReady => _framesReady;

    private short* Samples => (short*)_address;

    /// <summary>Done when every frame is ready, or when nothing wanted the rest.</summary>
    public Task Rendering { get; set; } = Task.CompletedTask;

    /// <summary>Left and right, from -1 to 1; silence outside the clip. Only for a holder.</summary>
    public Vector2 this[long frame] => frame >= 0 && frame < FrameCount
        ? new Vector2(Samples[2 * frame], Samples[2 * frame + 1]) / short.MaxValue
        : Vector2.Zero;

    /// <summary>A frame of the endless loop, counted from its very first start. Only for a holder.</summary>
    public Vector2 Looped(long frame)
    {
        var sum = Vector2.Zero;
        for (var pass = frame % LoopFrameCount; pass <= frame && pass < FrameCount; pass += LoopFrameCount)
            sum += this[pass];
        return sum;
    }

    /// <summary>Whether anything holds it still; once all have let go, nothing can again.</summary>
    public bool IsHeld => Volatile.Read(ref _holders) > 0;

    /// <returns>Whether it is held for the caller; not once it has been let go by all.</returns>
    public bool TryHold()
    {
        var holders = Volatile.Read(ref _holders);
        while (holders > 0)
        {
            var seen = Interlocked.CompareExchange(ref _holders, holders + 1, holders);
            if (seen == holders)
                return true;
            holders = seen;
        }

        return false;
    }

    public void LetGo()
    {
        if (Interlocked.Decrement(ref _holders) == 0)
            Free();
    }

    /// <summary>For the one rendering it: gives up when nobody else holds it any more, since nobody could hear it.</summary>
    /// <returns>Whether it was let go.</returns>
    public bool LetGoIfAlone()
    {
        if (Volatile.Read(ref _holders) != 1 || Interlocked.CompareExchange(ref _holders, 0, 1) != 1)
            return false;
        Free();
        return true;
    }

    /// <summary>For the one rendering it.</summary>
    public void Append(float left, float right)
    {
        var frame = _framesReady;
        Samples[2 * frame] = Quantise(left);
        Samples[2 * frame + 1] = Quantise(right);
        _framesReady = frame + 1;
    }

    private static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    /// <summary>Once only, whether the last holder let go or the buffer was forgotten with holders that never did.</summary>
    private void Free()
    {
        var address = Interlocked.Exchange(ref _address, 0);
        if (address != 0)
            NativeMemory.Free((void*)address);
    }
}
