namespace Tidewick.Engine.Timing;

/// <summary>A world's time. It moves only when the host steps it.</summary>
internal sealed class Clock
{
    /// <summary>Seconds. A stall, such as dragging the window, costs the player no more than this.</summary>
    private const float LongestStep = 0.1f;

    private readonly PriorityQueue<TaskCompletionSource, double> _delays = new();

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public long Frame { get; private set; }

    public void Advance(float seconds)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, LongestStep);
        Delta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        Frame++;
    }

    public Task Delay(TimeSpan span)
    {
        // Even no time at all lasts until the next frame, so that a polling loop cannot hold a frame up.
        var delay = new TaskCompletionSource();
        _delays.Enqueue(delay, Math.BitIncrement(UnscaledNow + span.TotalSeconds));
        return delay.Task;
    }

    public void CompleteDelays()
    {
        while (_delays.TryPeek(out _, out var due) && due <= UnscaledNow)
            _delays.Dequeue().SetResult();
    }
}
