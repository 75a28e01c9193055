/*
 * Maps the elapsed fraction of a tween step to the fraction of the way its value has gone. Input
 * is not clamped, and several ease-out curves are their ease-in partner turned by half a turn.
 */
namespace Tidewick.Runtime.Util.Tweening;

/// <summary>Curves from (0, 0) to (1, 1). The two back curves overshoot on the way.</summary>
public static class EasingFunctions
{
    /// <summary>
    /// Makes EaseInBack dip to about -0.1 near x = 0.42, and EaseOutBack peak at about 1.1 near
    /// 0.58.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float Linear(float x) => x;

    public static float EaseInQuad(float x) => x * x;

    public static float EaseOutQuad(float x) => (2 - x) * x;

    public static float EaseInCubic(float x) => x * x * x;

    public static float EaseOutCubic(float x) => EaseInCubic(x - 1) + 1;

    public static float EaseInOutCubic(float x) => x < 0.5f ? 4 * EaseInCubic(x) : (4 * EaseInCubic(x - 1)) + 1;

    public static float EaseInQuint(float x) => x * x * x * x * x;

    public static float EaseOutCirc(float x) => MathF.Sqrt(1 - EaseInQuad(x - 1));

    public static float EaseInOutCirc(float x) => x < 0.5f
        ? (float)((1 - Math.Sqrt(1 - (4 * EaseInQuad(x)))) / 2)
        : (float)((Math.Sqrt(1 - (4 * EaseInQuad(x - 1))) + 1) / 2);

    public static float EaseInBack(float x) => x * x * (((Overshoot + 1) * x) - Overshoot);

    public static float EaseOutBack(float x) => 1 - EaseInBack(1 - x);

    public static float EaseInBounce(float x) => 1 - EaseOutBounce(1 - x);

    /// <summary>
    /// Four arcs of one parabola that meet at height 1: at x = 2 / 2.75 the second gives 7.5625 *
    /// (0.5 / 2.75)² + 0.75 = 1.
    /// </summary>
    public static float EaseOutBounce(float x) => x switch
    {
        < 1 / 2.75f => Bounce(x, 0),
        < 2 / 2.75f => Bounce(x - (1.5f / 2.75f), 0.75f),
        < 2.5f / 2.75f => Bounce(x - (2.25f / 2.75f), 0.9375f),
        _ => Bounce(x - (2.625f / 2.75f), 0.984375f),
    };

    private static float Bounce(float fromMiddle, float bottom) => (7.5625f * fromMiddle * fromMiddle) + bottom;
}
