/*
 * Works out price and multiplier every frame from the serving that the mat would construct, but
 * touches labels and fires only when either value has changed.
 */
using System.Globalization;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Play;

/// <summary>
/// The board over the mat: what a roll would fetch now, as price times multiplier, on fire when high.
/// </summary>
public sealed class ActiveDisplay : Component
{
    public required FireLabel priceLabel;
    public required FireLabel multLabel;
    public required FireAndThreshold[] fires;

    /// <summary>
    /// Null until the first frame, so the first values are drawn whatever they are.
    /// </summary>
    private (float Price, float Mult)? _shown;

    private Restaurant Restaurant => field ??= Owner.RequireAbove<Restaurant>();

    protected override void OnFrame()
    {
        var serving = Restaurant.Mat.DryConstruct();
        var values = RunData.Inst.Serving;
        Show(values.GetServingPriceComponent(serving), values.GetServingMultiplierComponent(serving));
    }

    private void Show(float price, float mult)
    {
        if (_shown == (price, mult))
            return;
        _shown = (price, mult);
        priceLabel.SetText(TMPFormat.FormatMoneyValue(price));
        // Halves round up here, so 2.5 shows as 3, where the default rounding would give 2. The
        // fires get the product with the unrounded multiplier.
        var wholeMult = MathF.Round(mult, MidpointRounding.AwayFromZero);
        multLabel.SetText(wholeMult.ToString("n0", CultureInfo.InvariantCulture));
        foreach (var fire in fires)
            fire.SetEffect(price * mult);
    }
}
