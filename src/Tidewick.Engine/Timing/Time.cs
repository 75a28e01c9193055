using Tidewick.Engine.Hosting;

namespace Tidewick.Engine.Timing;

/// <summary>
/// The current world's time, in seconds. Game time follows <see cref="Scale"/>; unscaled time does not.
/// </summary>
public static class Time
{
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }

    public static float Delta => World.Current.Clock.Delta;

    public static float UnscaledDelta => World.Current.Clock.UnscaledDelta;

    public static double Now => World.Current.Clock.Now;

    public static double UnscaledNow => World.Current.Clock.UnscaledNow;

    public static long Frame => World.Current.Clock.Frame;

    /// <summary>Completes on the game thread once this much unscaled time has passed.</summary>
    public static Task Delay(TimeSpan span) => World.Current.Clock.Delay(span);
}
