using Tidewick.Engine.Timing;

namespace Tidewick.Runtime.Util;

/// <summary>Routines that do one thing later. Start them on the component whose end should cancel them.</summary>
public static class RoutineHelpers
{
    /// <summary>Acts at the end of the current frame, before the next one's updates.</summary>
    public static IEnumerable<Wait> DoNextFrame(Action? todo) => DoAfter(Wait.EndOfFrame, todo);

    public static IEnumerable<Wait> DoInSeconds(float time, Action? action) => DoAfter(Wait.Seconds(time), action);

    public static IEnumerable<Wait> DoInRealtimeSeconds(float time, Action? action) =>
        DoAfter(Wait.RealSeconds(time), action);

    private static IEnumerable<Wait> DoAfter(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
