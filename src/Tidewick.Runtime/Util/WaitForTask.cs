using Tidewick.Engine.Timing;
using static Tidewick.Engine.Timing.Wait;

namespace Tidewick.Runtime.Util;

/// <summary>Lets a routine wait for a task to end, whether it succeeds or not.</summary>
public sealed class WaitForTask(Task toAwait)
{
    public IEnumerable<Wait> Wait()
    {
        while (!toAwait.IsCompleted)
            yield return NextFrame;
    }
}
