/*
 * Builds two floating texts: a change of money, and a price times a multiplier with its result.
 * Their components receive the labels and fill them in later.
 */
using Tidewick.Engine.Text;
using Tidewick.Runtime.Game.Play.HUD;

namespace Tidewick.Scenes.Floor;

/// <summary>The numbers that float over the restaurant.</summary>
public static class PopUps
{
    private const float FontSize = 40;

    public static SceneObject Delta() =>
        Group("MoneyPopUp", Number(width: 400).As(out var text))
            .With(new DeltaHUD { text = text, lightRim = Palette.Paper })
            .InWorld()
            .Layered(Layer.PopUps);

    public static SceneObject Calculation()
    {
        var times = Number(width: 40);
        times.Text = "×";
        // The price and multiplier fit their own text, so the row closes up round the sign
        // whatever their length. The width of 0 is no more than a start.
        var calculation = Row(
                Number(width: 0).Fitted().Tinted(Palette.Blue).As(out var price),
                times,
                Number(width: 0).Fitted().Tinted(Palette.Danger).As(out var multiplier))
            .Spaced(0);
        return Group("CalculationUI", calculation, Number(width: 400).Tinted(Palette.Gold).As(out var result))
            .With(new CalculationHUD
            {
                calculationParent = calculation.Owner,
                priceLabel = price,
                multLabel = multiplier,
                resultLabel = result,
            })
            .InWorld()
            .Layered(Layer.PopUps);
    }

    private static Label Number(float width) => Text(width, FontSize).Outlined();

    /// <summary>
    /// Returns the same label, so that this setting can stand in a chain of calls.
    /// </summary>
    private static Label Fitted(this Label label)
    {
        label.FitsWidth = true;
        return label;
    }
}
