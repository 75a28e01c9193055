/*
 * Add enters a component when it becomes active; RunFirstFrames empties the queue of starters, and
 * RunFrames calls the listed components and drops those that have stopped.
 */
namespace Tidewick.Engine.Scenes;

/// <summary>Runs the first-frame and each-frame hooks, in the order in which their components were enabled.</summary>
internal sealed class FrameHooks
{
    private readonly Queue<Component> _starting = new();
    private readonly List<Component> _running = [];

    public void Add(Component component, bool needsFirstFrame)
    {
        if (needsFirstFrame)
            _starting.Enqueue(component);

        // A component switched off and on again between two runs is still listed; the flag
        // prevents a second entry.
        if (component.Kind.HasFrameHook && !component.IsListedForFrames)
        {
            component.IsListedForFrames = true;
            _running.Add(component);
        }
    }

    public void RunFirstFrames()
    {
        while (_starting.TryDequeue(out var component))
            component.RunFirstFrame();
    }

    public void RunFrames()
    {
        // Components added by a hook land beyond count and wait for the next run. Survivors close
        // the gaps in order: if B of A, B, C has stopped, kept ends at 2 and one entry is removed.
        var count = _running.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = _running[i];
            if (component.RunFrame())
                _running[kept++] = component;
            else
                component.IsListedForFrames = false;
        }

        _running.RemoveRange(kept, count - kept);
    }
}
