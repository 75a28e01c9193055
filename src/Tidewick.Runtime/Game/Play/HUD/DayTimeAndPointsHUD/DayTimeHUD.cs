using Tidewick.Engine.Text;
using Tidewick.Engine.UI;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.Serialized;
using static System.FormattableString;

namespace Tidewick.Runtime.Game.Play.HUD.DayTimeAndPointsHUD;

/// <summary>The day clock, the play time, the rents paid, and the level with its experience bar.</summary>
public sealed class DayTimeHUD : Component
{
    /// <summary>The run counts the levels gained; the player starts on this one.</summary>
    private const int FirstLevel = 1;

    public required Image dayTimeImage;
    public required Image experienceBar;
    public required Label timeLabel;
    public required Label rentsNeededLabel;
    public required Label levelLabel;

    /// <summary>The clock's fill when none and when all of the day is left.</summary>
    public required MinMaxFloat runTimeImageFillConfig;

    /// <summary>The bar's fill when none and when all of the level's experience is still missing.</summary>
    public required MinMaxFloat experienceBarImageFillConfig;

    private LiveLabel<(int Paid, int Needed)> Rents =>
        field ??= new(rentsNeededLabel, rents => Invariant($"{Math.Min(rents.Paid, rents.Needed)}/{rents.Needed}"));

    private LiveLabel<int> PlaySeconds =>
        field ??= new(timeLabel, seconds => Invariant($"{seconds / 60 % 60:00}:{seconds % 60:00}"));

    private LiveLabel<int> Level => field ??= new(levelLabel, TMPFormat.FormatCount);

    protected override void OnFrame()
    {
        var run = RunData.Inst;
        Rents.Show((run.GetCountOfRentsPaid(), run.GetRentsNeeded()));
        PlaySeconds.Show((int)run.TotalPlayTime);
        Level.Show(FirstLevel + run.Exp.GetLevel());
        dayTimeImage.FillAmount = runTimeImageFillConfig.GetLerp(run.GetDayTime01());
        experienceBar.FillAmount = experienceBarImageFillConfig.GetLerp(1 - run.Exp.GetExperienceNormalized());
    }
}
