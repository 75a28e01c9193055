/*
 * Queues posted callbacks from whichever thread they come, and runs them on the thread that calls
 * RunContinuations.
 */
using System.Collections.Concurrent;

namespace Tidewick.Engine.Hosting;

/// <summary>Brings the continuations of awaited tasks back to the game thread, once a frame.</summary>
internal sealed class GameThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _waiting = new();

    public override void Post(SendOrPostCallback d, object? state) => _waiting.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunContinuations()
    {
        // The count is taken once, so a callback posted by one of these waits for the next call
        // and cannot keep this loop going.
        for (var count = _waiting.Count; count > 0 && _waiting.TryDequeue(out var next); count--)
        {
            try
            {
                next.Callback(next.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "a continuation");
            }
        }
    }
}
