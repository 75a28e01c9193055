/*
 * Steps through an iterator of waits, one stretch at a time. RoutineScheduler asks IsDue or
 * WaitsForEndOfFrame and then calls Advance, which runs the steps until one yields a wait without
 * an inner routine. Nested routines are kept as a stack of suspended callers.
 */
using Tidewick.Engine.Hosting;

namespace Tidewick.Engine.Timing;

/// <summary>An iterator that a component runs over several frames.</summary>
public sealed class Routine
{
    private readonly Component _component;
    private readonly int _activation;
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private WaitKind _waitingFor;
    private double _due;
    private long _suspendedInFrame;
    private bool _ended;

    internal Routine(Component component, IEnumerable<Wait> steps)
    {
        _component = component;
        _activation = component.Activation;
        _steps = steps.GetEnumerator();
    }

    /// <summary>
    /// The activation is compared with the one at the start, so a routine does not come back to
    /// life when its component is active again under another activation.
    /// </summary>
    public bool IsRunning => !_ended && _component.Activation == _activation && _component.IsActive;

    internal bool WaitsForEndOfFrame => _waitingFor == WaitKind.EndOfFrame;

    public void Stop() => _ended = true;

    /// <summary>
    /// The frame must have moved on, so even a wait of 0 seconds lasts until a later frame. Waits
    /// for the end of the frame are never due here.
    /// </summary>
    internal bool IsDue(Clock clock) => clock.Frame > _suspendedInFrame && _waitingFor switch
    {
        WaitKind.Seconds => clock.Now >= _due,
        WaitKind.RealSeconds => clock.UnscaledNow >= _due,
        _ => _waitingFor == WaitKind.NextFrame,
    };

    /// <summary>Runs up to the next wait.</summary>
    internal void Advance(Clock clock)
    {
        try
        {
            while (IsRunning)
            {
                if (!_steps.MoveNext())
                {
                    ReturnToCaller();
                }
                else if (_steps.Current.Inner is { } inner)
                {
                    (_callers ??= new()).Push(_steps);
                    // The loop goes on at once with the inner steps, and later with the caller's,
                    // so nesting by itself costs no frame.
                    _steps = inner.GetEnumerator();
                }
                else
                {
                    Suspend(_steps.Current, clock);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            // An exception in an inner routine ends its callers too.
            _ended = true;
            Log.Exception(exception, $"a routine of {_component}");
        }
    }

    private void ReturnToCaller()
    {
        if (_callers is { Count: > 0 })
            _steps = _callers.Pop();
        else
            _ended = true;
    }

    private void Suspend(Wait wait, Clock clock)
    {
        _waitingFor = wait.Kind;
        _suspendedInFrame = clock.Frame;
        // Seconds(2) at a Now of 10 is due at 12. Waits for a frame ignore this value.
        _due = wait.Duration + (wait.Kind == WaitKind.Seconds ? clock.Now : clock.UnscaledNow);
    }
}
