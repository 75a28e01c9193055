/*
 * Builder methods wrap each step in a factory and queue it, returning the tween so that calls
 * chain. A subclass's StartTween takes the factories off the queue and starts the routines they
 * make. A step reports its end through TweenStepDone, which the subclass uses to decide what runs
 * next or whether all steps are finished, and it calls CleanUp last. Timed steps measure
 * themselves with GetDeltaTime, so one time source governs the tween.
 */
using Tidewick.Engine.Timing;
using static Tidewick.Engine.Timing.Wait;

namespace Tidewick.Runtime.Util.Tweening;

/// <summary>
/// A tween whose steps are routines of this component: destroying it stops them, and the callback never runs.
/// </summary>
public abstract class BaseTween(bool destroyOnFinishTween, Func<float>? deltaTime) : Component, ITween
{
    /// <summary>
    /// Holds factories, since each call makes a fresh routine and a looping tween can queue the
    /// same step again.
    /// </summary>
    protected Queue<Func<IEnumerable<Wait>>> TweenQueue { get; } = new();

    /// <summary>Whether the whole object goes when the tween has finished, and not only the tween.</summary>
    protected bool DestroyOnFinishTween { get; } = destroyOnFinishTween;

    protected Func<float> GetDeltaTime { get; } = deltaTime ?? (static () => Time.Delta);

    public abstract void StartTween(Action? callback = null);

    /// <summary>
    /// The other tween's callback ends this step, so if that tween is destroyed early, this one
    /// does not go on.
    /// </summary>
    public ITween Stitch(ITween other) => Enqueue(() => Instant(() => other.StartTween(TweenStepDone)));

    public ITween GenericTween<T>(
        Func<T> getValue,
        Action<T> setValue,
        Func<T, T, float, T> lerp,
        T endValue,
        float timeToTween,
        Func<float, float>? easingFunction = null) =>
        Enqueue(() => ValueStep(Owner, getValue, setValue, lerp, endValue, timeToTween, easingFunction));

    public ITween Scale(
        SceneObject toTween,
        Vector2 endScale,
        float timeToTween,
        Func<float, float>? easingFunction = null) =>
        Enqueue(() => ValueStep(
            toTween,
            () => toTween.LocalScale,
            scale => toTween.LocalScale = scale,
            Vector2.Lerp,
            endScale,
            timeToTween,
            easingFunction));

    public ITween Rotate(
        SceneObject toTween,
        Func<float> endRotation,
        float timeToTween,
        Func<float, float>? easingFunction = null) =>
        Rotate(toTween, endRotation(), timeToTween, easingFunction);

    /// <summary>
    /// Blends the plain number: from 350 to 10 it turns back through 180, not across 360.
    /// </summary>
    public ITween Rotate(
        SceneObject toTween,
        float endRotation,
        float timeToTween,
        Func<float, float>? easingFunction = null) =>
        Enqueue(() => ValueStep(
            toTween,
            () => toTween.LocalRotation,
            angle => toTween.LocalRotation = angle,
            float.Lerp,
            endRotation,
            timeToTween,
            easingFunction));

    public ITween Move(
        SceneObject toTween,
        Vector2 endPosition,
        float timeToTween,
        Func<float, float>? easingFunction = null,
        bool useGlobalPosition = true)
    {
        // Getter and setter must share one space, because endPosition is blended with what the
        // getter read.
        Func<Vector2> get = useGlobalPosition ? () => toTween.Position : () => toTween.LocalPosition;
        Action<Vector2> set =
            useGlobalPosition ? place => toTween.Position = place : place => toTween.LocalPosition = place;
        return Enqueue(() => ValueStep(toTween, get, set, Vector2.Lerp, endPosition, timeToTween, easingFunction));
    }

    public ITween Wait(float time) => Enqueue(() => PauseStep(time));

    public ITween Do(Action? todo) => Enqueue(() => Instant(todo + TweenStepDone));

    protected abstract void TweenStepDone();

    protected void CleanUp()
    {
        if (DestroyOnFinishTween)
            Owner.Destroy();
        else
            Destroy();
    }

    private static IEnumerable<Wait> Instant(Action action)
    {
        action();
        yield break;
    }

    private BaseTween Enqueue(Func<IEnumerable<Wait>> step)
    {
        TweenQueue.Enqueue(step);
        return this;
    }

    private IEnumerable<Wait> PauseStep(float time)
    {
        // The delta is added before the wait: a time of 0.25 with deltas of 0.1 waits three times,
        // and zero not at all.
        for (var elapsed = 0f; elapsed < time;)
        {
            elapsed += GetDeltaTime();
            yield return EndOfFrame;
        }

        TweenStepDone();
    }

    private IEnumerable<Wait> ValueStep<T>(
        SceneObject target,
        Func<T> getValue,
        Action<T> setValue,
        Func<T, T, float, T> lerp,
        T endValue,
        float duration,
        Func<float, float>? ease)
    {
        ease ??= EasingFunctions.Linear;
        // Read when the step runs, not when it is queued, so it starts from where earlier steps
        // left the value.
        var startValue = getValue();
        for (var elapsed = 0f; elapsed < duration && target.IsAlive;)
        {
            setValue(lerp(startValue, endValue, ease(elapsed / duration)));
            elapsed += GetDeltaTime();
            yield return EndOfFrame;
        }

        // A target destroyed on the way ends the routine without TweenStepDone, so later
        // sequential steps and the callback do not run.
        if (!target.IsAlive)
            yield break;

        // The loop stops short of fraction 1 (0, 0.4, 0.8 for a duration of 0.5 and deltas of
        // 0.2), so the exact end is set here.
        setValue(endValue);
        TweenStepDone();
    }
}
