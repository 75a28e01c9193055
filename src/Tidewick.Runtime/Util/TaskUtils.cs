using Tidewick.Engine.Timing;

namespace Tidewick.Runtime.Util;

/// <summary>Waits for asynchronous code, on the engine's clock.</summary>
public static class TaskUtils
{
    /// <summary>
    /// Polls until the condition holds or the time is spent. It ends normally either way, so check again.
    /// </summary>
    /// <param name="sleep">Milliseconds between two looks.</param>
    /// <param name="timeout">Milliseconds.</param>
    public static async Task WaitUntil(Func<bool> predicate, int sleep, int timeout, bool hasTimeOut = true)
    {
        for (var usedTimeout = 0L; !predicate() && !(hasTimeOut && timeout < usedTimeout); usedTimeout += sleep)
            await Time.Delay(TimeSpan.FromMilliseconds(sleep));
    }
}
