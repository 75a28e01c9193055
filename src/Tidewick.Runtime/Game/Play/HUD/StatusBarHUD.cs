/*
 * Polls the restaurant for its counts and the run for the tip ratio each frame, and hands them to
 * one LiveLabel per figure. Each LiveLabel is made on first use and pairs a label with the
 * formatter for its value.
 */
using Tidewick.Engine.Text;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Play.HUD;

/// <summary>What is on the belts, and how well the guests tip.</summary>
public sealed class StatusBarHUD : Component
{
    public required Label poopLabel;
    public required Label frozenPoopLabel;
    public required Label burntPoopLabel;
    public required Label dishLabel;
    public required Label tipLabel;

    private LiveLabel<int> Poops => field ??= new(poopLabel, TMPFormat.FormatCount);

    private LiveLabel<int> FrozenPoops => field ??= new(frozenPoopLabel, TMPFormat.FormatCount);

    private LiveLabel<int> BurntPoops => field ??= new(burntPoopLabel, TMPFormat.FormatCount);

    private LiveLabel<int> DishCount => field ??= new(dishLabel, TMPFormat.FormatCount);

    private LiveLabel<float> Tip => field ??= new(tipLabel, FormatTip);

    /// <summary>
    /// Looked up once and kept, so this object must already sit below its restaurant when the first
    /// frame runs.
    /// </summary>
    private Restaurant Restaurant => field ??= Owner.RequireAbove<Restaurant>();

    protected override void OnFrame()
    {
        Poops.Show(Restaurant.GetNumberOfPoops());
        FrozenPoops.Show(Restaurant.GetNumberOfFrozenPoops());
        BurntPoops.Show(Restaurant.GetNumberOfBurntPoops());
        DishCount.Show(Restaurant.GetNumberOfDishes());
        Tip.Show(RunData.Inst.Customer.GetTipRatio());
    }

    /// <summary>
    /// The ratio is a share: 0.25 is formatted as 25, between a fixed plus and the percent sign.
    /// </summary>
    private static string FormatTip(float ratio) => $"+{TMPFormat.FormatNumber(ratio * 100)}%";
}
