using Tidewick.Engine.Timing;

namespace Tidewick.Runtime.Util.Tweening;

/// <summary>The two kinds of tween. Each is used once, and an object can carry any number of them.</summary>
public static class Tween
{
    /// <summary>The time source of a tween that must play while the game is paused.</summary>
    public static Func<float> RealTime { get; } = static () => Time.UnscaledDelta;

    /// <summary>
    /// Runs its steps one after another. A looping one needs a step that takes time, and never finishes.
    /// </summary>
    public sealed class SequentialTween(bool destroyOnFinishTween, Func<float>? deltaTime, bool looping)
        : BaseTween(destroyOnFinishTween, deltaTime)
    {
        private Action? _callback;
        private Func<IEnumerable<Wait>>[] _loopCopy = [];

        public static SequentialTween Create(
            SceneObject parent,
            bool destroyOnFinishTween = false,
            Func<float>? deltaTime = null,
            bool looping = false) =>
            parent.Add(new SequentialTween(destroyOnFinishTween, deltaTime, looping));

        public override void StartTween(Action? callback = null)
        {
            _callback = callback;
            _loopCopy = looping ? [.. TweenQueue] : [];
            TweenStepDone();
        }

        protected override void TweenStepDone()
        {
            if (TweenQueue.Count == 0)
            {
                foreach (var step in _loopCopy)
                    TweenQueue.Enqueue(step);
            }

            if (TweenQueue.TryDequeue(out var next))
            {
                StartRoutine(next());
                return;
            }

            _callback?.Invoke();
            CleanUp();
        }
    }

    /// <summary>Starts all its steps in one frame, in order, and finishes when the last of them has.</summary>
    public sealed class ParallelTween(bool destroyOnFinishTween, Func<float>? deltaTime)
        : BaseTween(destroyOnFinishTween, deltaTime)
    {
        private int _finishedRoutines;

        public static ParallelTween Create(
            SceneObject parent,
            Func<float>? deltaTime = null,
            bool destroyOnFinishTween = false) =>
            parent.Add(new ParallelTween(destroyOnFinishTween, deltaTime));

        public override void StartTween(Action? callback = null) => StartRoutine(RunAll(callback));

        protected override void TweenStepDone() => _finishedRoutines++;

        private IEnumerable<Wait> RunAll(Action? callback)
        {
            var count = TweenQueue.Count;
            while (TweenQueue.TryDequeue(out var step))
                StartRoutine(step());

            while (_finishedRoutines < count)
                yield return Engine.Timing.Wait.NextFrame;

            callback?.Invoke();
            CleanUp();
        }
    }
}
