namespace Tidewick.Runtime.Game.Run;

/// <summary>
/// Bounds far beyond anything play reaches. A saved number outside them is damage, and could hang the game.
/// </summary>
internal static class SaveLimits
{
    /// <summary>For things that the game makes one by one, such as offer tokens and juices.</summary>
    private const int MaxCount = 10_000;

    /// <summary>For seconds, points and stocks.</summary>
    private const float MaxAmount = 1e8f;

    public static bool IsCount(int count) => count is >= 0 and <= MaxCount;

    public static bool IsAmount(float amount) => Math.Abs(amount) <= MaxAmount;

    /// <summary>One that augments have made instant overshoots by any amount.</summary>
    public static bool IsCountdown(float left) => left <= MaxAmount;
}
