using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game;

/// <summary>How things on a screen fly in and out. Both play in real time and are returned unstarted.</summary>
public static class CommonTweenAnimations
{
    /// <summary>Grows out of a world point, to where and how large the object is now unless told otherwise.</summary>
    public static ITween AnimateAppear(
        SceneObject toAppear,
        Vector2 from,
        float time,
        Func<float, float>? ease = null,
        Vector2? customEndPosition = null,
        Vector2? customEndScale = null)
    {
        ease ??= EasingFunctions.EaseOutQuad;
        return CreateTween(toAppear)
            .Do(() => (toAppear.Position, toAppear.LocalScale) = (from, Vector2.Zero))
            .Move(toAppear, customEndPosition ?? toAppear.Position, time, ease)
            .Scale(toAppear, customEndScale ?? toAppear.LocalScale, time, ease);
    }

    public static ITween AnimateDisappear(SceneObject toAppear, Vector2 to, float time, Func<float, float>? ease = null)
    {
        ease ??= EasingFunctions.EaseOutQuad;
        return CreateTween(toAppear).Move(toAppear, to, time, ease).Scale(toAppear, Vector2.Zero, time, ease);
    }

    // The host lives in the subject's scene, so an animation that never ends goes when its screen does.
    private static Tween.ParallelTween CreateTween(SceneObject subject) =>
        Tween.ParallelTween.Create(subject.SceneRoot.AddChild(new SceneObject("Tween")), Tween.RealTime, true);
}
