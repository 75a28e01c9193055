namespace Tidewick.Runtime.Util.Tweening;

/// <summary>
/// A list of timed steps. Builders only queue; nothing runs before <see cref="StartTween"/>. No easing means linear.
/// </summary>
public interface ITween
{
    void StartTween(Action? callback = null);

    /// <summary>Starts another tween, and goes on when that one has finished.</summary>
    ITween Stitch(ITween other);

    /// <summary>Moves any value from what it is when the step starts to <paramref name="endValue"/>.</summary>
    ITween GenericTween<T>(
        Func<T> getValue,
        Action<T> setValue,
        Func<T, T, float, T> lerp,
        T endValue,
        float timeToTween,
        Func<float, float>? easingFunction = null);

    ITween Scale(SceneObject toTween, Vector2 endScale, float timeToTween, Func<float, float>? easingFunction = null);

    /// <param name="endRotation">Degrees; asked once, when the step is queued.</param>
    ITween Rotate(
        SceneObject toTween,
        Func<float> endRotation,
        float timeToTween,
        Func<float, float>? easingFunction = null);

    ITween Move(
        SceneObject toTween,
        Vector2 endPosition,
        float timeToTween,
        Func<float, float>? easingFunction = null,
        bool useGlobalPosition = true);

    ITween Wait(float time);

    ITween Do(Action? todo);
}
