using Tidewick.Engine.Audio.Synthesis;

namespace Tidewick.Engine.Audio;

/// <summary>
/// A clip's finished samples, held until disposed. A long clip's are freed once nothing holds or plays them any more.
/// </summary>
public sealed class Recording : IDisposable
{
    public const int SampleRate = Synthesiser.SampleRate;

    private readonly SampleBuffer _samples;
    private int _isDisposed;

    /// <param name="samples">Already held for this recording.</param>
    internal Recording(SampleBuffer samples) => _samples = samples;

    ~Recording() => Dispose();

    public int FrameCount => _samples.FrameCount;

    /// <summary>The frames after which a loop starts over. What is left of the clip rings on over the start.</summary>
    public int LoopFrameCount => _samples.LoopFrameCount;

    /// <summary>Left and right, from -1 to 1; silence outside the clip.</summary>
    public Vector2 this[long frame] => Held[frame];

    /// <summary>A frame of the endless loop, counted from its very first start.</summary>
    public Vector2 Looped(long frame) => Held.Looped(frame);

    private SampleBuffer Held
    {
        get
        {
            ObjectDisposedException.ThrowIf(_isDisposed != 0, this);
            return _samples;
        }
    }

    public void Dispose()
    {
        if (Interlocked.Exchange(ref _isDisposed, 1) == 0)
            _samples.LetGo();
        GC.SuppressFinalize(this);
    }
}
