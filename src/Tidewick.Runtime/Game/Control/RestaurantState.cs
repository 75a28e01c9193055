using Tidewick.Engine.Hosting;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Control;

/// <summary>
/// A state with the restaurant on screen. It saves the run every ten seconds and watches for achievements.
/// </summary>
public abstract class RestaurantState : GameState
{
    /// <summary>Seconds of real time.</summary>
    private const float SaveInterval = 10;

    private double _lastSaveTime;

    protected static RunData RunData => RunData.Inst;

    protected static Restaurant Restaurant => Scene.Require<Restaurant>();

    protected static bool IsRentOwed =>
        Restaurant.GetLandlord()?.CustomerOrder.HasOpenItems() == true && !Restaurant.IsMoneyDishOnBelt();

    /// <summary>False where the run, as it stands, could not be taken up again.</summary>
    protected virtual bool CanSaveRun => true;

    public virtual PiggyCommand GetPiggyCommand() => PiggyCommand.None;

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (Time.UnscaledNow - _lastSaveTime > SaveInterval)
        {
            _lastSaveTime = Time.UnscaledNow;
            Log.Info("AutoSave Game");
            if (StateMachine.Restaurant is null)
                return;

            SaveRun();
        }

        StateMachine.AchievementHandler.CheckRunAchievements(RunData.RunStatistics.Stats);
    }

    /// <summary>Writes the run to its slot, if there is a restaurant to save.</summary>
    public void SaveRun()
    {
        if (CanSaveRun && StateMachine.CaptureRun() is { } run)
            StateMachine.SaveRun(PrepareSave(run));
    }

    protected static void UpdateMaxStats()
    {
        var progress = SaveGameManager.ActiveSave.progress;
        progress.maxStats = RunStats.Max(progress.maxStats, RunData.RunStatistics.Stats);
    }

    protected static void UpdateLifeTimeStats() =>
        SaveGameManager.ActiveSave.progress.lifeTimeStats += RunData.RunStatistics.Stats;

    /// <summary>The piggy bank is offered until a bill is on its way.</summary>
    protected static PiggyCommand ShowPiggyUnlessPaid() =>
        Restaurant.IsMoneyDishOnBelt() ? PiggyCommand.Hidden : PiggyCommand.Show;

    protected virtual RunState PrepareSave(RunState run) => run;
}
