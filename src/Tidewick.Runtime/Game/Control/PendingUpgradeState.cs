using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Control;

/// <summary>A level has been gained and its card has yet to be taken.</summary>
public abstract class PendingUpgradeState : RestaurantState
{
    protected override float TimeScale => 0;

    /// <summary>
    /// Saves the run as it was just before the level-up, so that the choice comes again after a reload.
    /// </summary>
    protected override RunState PrepareSave(RunState run)
    {
        run.experienceState.xp += RunData.Exp.NextLevelHurdle;
        run.experienceState.level--;
        return run;
    }
}
