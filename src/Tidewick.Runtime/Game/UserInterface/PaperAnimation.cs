using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Slides a sheet on and off the screen in real time. Both anchors are local positions.</summary>
/// <param name="offscreenAnchor">Zero means above the screen.</param>
public sealed class PaperAnimation(
    SceneObject toAnimate, Vector2 offscreenAnchor = default, Vector2 onscreenAnchor = default)
{
    /// <summary>Seconds.</summary>
    public const float Duration = 0.5f;

    private static readonly Vector2 AboveScreen = new(0, 1300);

    private readonly Vector2 _offscreenAnchor = offscreenAnchor == Vector2.Zero ? AboveScreen : offscreenAnchor;

    public void SetOffscreen() => toAnimate.LocalPosition = _offscreenAnchor;

    /// <returns>A tween that has not been started.</returns>
    public ITween AnimateToScreen(Func<float, float>? ease = null)
    {
        toAnimate.Pivot = new Vector2(0.5f);
        return SlideTo(onscreenAnchor, ease ?? EasingFunctions.EaseOutBack);
    }

    /// <returns>A tween that has not been started.</returns>
    public ITween AnimateOffScreen(Func<float, float>? ease = null) =>
        SlideTo(_offscreenAnchor, ease ?? EasingFunctions.EaseInBack);

    private ITween SlideTo(Vector2 anchor, Func<float, float> ease) =>
        Tween.SequentialTween.Create(toAnimate, deltaTime: Tween.RealTime)
            .Move(toAnimate, anchor, Duration, ease, useGlobalPosition: false);
}
