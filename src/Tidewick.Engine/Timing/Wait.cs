namespace Tidewick.Engine.Timing;

/// <summary>What a routine yields: the moment at which it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, IEnumerable<Wait>? inner = null)
    {
        Kind = kind;
        Duration = duration;
        Inner = inner;
    }

    public static Wait NextFrame => new(WaitKind.NextFrame);

    /// <summary>After this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal IEnumerable<Wait>? Inner { get; }

    /// <summary>Game time, which stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Runs another routine to its end as a part of this one.</summary>
    public static Wait For(IEnumerable<Wait> routine) => new(WaitKind.NextFrame, inner: routine);
}
