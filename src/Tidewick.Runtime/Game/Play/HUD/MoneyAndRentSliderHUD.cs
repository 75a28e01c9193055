/*
 * Reads the money and the next rent from the run each frame and writes both the labels and the bar
 * from that one reading.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Text;
using Tidewick.Engine.UI;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Play.HUD;

/// <summary>The run's money against the next rent, as figures and as a bar that turns from red to green.</summary>
public sealed class MoneyAndRentSliderHUD : Component
{
    public required Image sliderImage;
    public required Label moneyText;
    public required Label rentLabel;
    public required Color green;
    public required Color red;

    private LiveLabel<double> Money => field ??= new(moneyText, TMPFormat.FormatMoneyValue);

    private LiveLabel<double> Rent => field ??= new(rentLabel, TMPFormat.FormatMoneyValue);

    protected override void OnFrame()
    {
        var money = RunData.Inst.GetMoney();
        var rent = RunData.Inst.GetRentNeeded();
        Money.Show(money);
        Rent.Show(rent);
        // Comparing first keeps a rent of 0 from being divided by when there is no debt: the bar
        // is simply full. Money of 30 against 120 fills a quarter.
        sliderImage.FillAmount = money >= rent ? 1 : (float)(money / rent);
        sliderImage.Color = Color.Lerp(red, green, sliderImage.FillAmount);
    }
}
