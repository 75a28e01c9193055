/*
 * Holds the routines that outlast their first stretch and resumes them by the clock of the current
 * world. Finished ones stay listed until ResumeAtEndOfFrame clears them out.
 */
using Tidewick.Engine.Hosting;

namespace Tidewick.Engine.Timing;

/// <summary>Resumes a world's routines, oldest first.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component component, IEnumerable<Wait> steps)
    {
        var routine = new Routine(component, steps);
        routine.Advance(World.Current.Clock);
        if (routine.IsRunning)
            _routines.Add(routine);
        else
            routine.Stop();
        // Stopping a routine that was not listed keeps it from counting as running later, when
        // nothing would resume it.
        return routine;
    }

    public void Resume()
    {
        var clock = World.Current.Clock;
        // Steps may start routines, which are appended to the list while it is walked. The count
        // taken beforehand leaves them out of this pass.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].IsDue(clock))
                _routines[i].Advance(clock);
        }
    }

    public void ResumeAtEndOfFrame()
    {
        var clock = World.Current.Clock;
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].WaitsForEndOfFrame)
                _routines[i].Advance(clock);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
