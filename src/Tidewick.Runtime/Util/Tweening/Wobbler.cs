using Tidewick.Engine.Timing;

namespace Tidewick.Runtime.Util.Tweening;

/// <summary>The clock of one wobble. Its owner calls it in every frame in which the wobble should run.</summary>
public sealed class Wobbler
{
    private float _t;

    public void AnimateWobble(SceneObject toWobble, WobbleData wobbleData, float speed)
    {
        _t += Time.Delta * speed;
        toWobble.LocalScale = new Vector2(
            Swing(wobbleData.xWobbleIntensity, wobbleData.xWobbleSpeed, wobbleData.Offset),
            Swing(wobbleData.yWobbleIntensity, wobbleData.yWobbleSpeed, wobbleData.Offset));
    }

    private float Swing(Vector2 range, float speed, float offset) =>
        AnimationMath.Oscillate(range.X, range.Y, _t, speed, offset);
}
