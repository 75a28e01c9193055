/*
 * Hides the children at creation and starts a routine that shows them after the frame's end and
 * the set delay.
 */
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Keeps its object's children hidden for a while.</summary>
public sealed class ShowChildAfterTime : Component
{
    /// <summary>Real time.</summary>
    public required float secondsToWait;

    protected override void OnCreated()
    {
        ShowChildren(false);
        StartRoutine(ShowLater());
    }

    private IEnumerable<Wait> ShowLater()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.RealSeconds(secondsToWait);
        ShowChildren(true);
    }

    private void ShowChildren(bool shown)
    {
        // Children are looked up at each call, so one added during the wait is also activated at
        // the end.
        foreach (var child in Owner.GetAllChildren())
            child.SetActive(shown);
    }
}
