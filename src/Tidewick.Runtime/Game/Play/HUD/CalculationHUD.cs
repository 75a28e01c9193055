/*
 * Runs one pop-up entirely by tweens, with no code per frame. ShowHUD spawns it from the template
 * and starts two things together: a rise by one unit, and the chain that Calculate builds from
 * CountUp and ShowResult. The pop-up is destroyed once the whole tween is done.
 */
using Tidewick.Engine.Text;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.Play.HUD;

/// <summary>A pop-up that counts up a price and a multiplier, and then what they come to.</summary>
public sealed class CalculationHUD : Component
{
    public const string TemplatePath = "UI/CalculationUI";

    private const float RiseSeconds = 2;
    private const float CountSeconds = 0.5f;
    private const float SecondsBeforeResult = 0.5f;
    /// <summary>
    /// Three counts of 0.5 seconds and waits of 0.5 and 1 make 3 seconds, so the pop-up hangs still
    /// for the last one, after its rise of 2.
    /// </summary>
    private const float SecondsAfterResult = 1;

    public required SceneObject calculationParent;
    public required Label priceLabel;
    public required Label multLabel;
    public required Label resultLabel;

    public static void ShowHUD(int price, int multiplier, int result, Vector2 position)
    {
        var popUp = Scene.Spawn(Templates.Build(TemplatePath));
        popUp.Position = position;
        Tween.ParallelTween.Create(popUp, destroyOnFinishTween: true)
            .Move(popUp, position + Vector2.UnitY, RiseSeconds, EasingFunctions.EaseOutCubic)
            .Stitch(popUp.Require<CalculationHUD>().Calculate(price, multiplier, result))
            .StartTween();
    }

    private ITween Calculate(int price, int multiplier, int result) =>
        Tween.SequentialTween.Create(Owner)
            .Do(() => ShowResult(false))
            .Stitch(CountUp(priceLabel, price, TMPFormat.CurrencySign))
            .Stitch(CountUp(multLabel, multiplier, ""))
            .Wait(SecondsBeforeResult)
            .Do(() => ShowResult(true))
            .Stitch(CountUp(resultLabel, result, TMPFormat.CurrencySign))
            .Wait(SecondsAfterResult);

    private ITween CountUp(Label label, int total, string suffix)
    {
        // Runs while the chain is being built, so a label already reads 0 before its own count has
        // its turn.
        label.Text = "0";
        return Tween.SequentialTween.Create(Owner).GenericTween<float>(
            () => 0,
            count => label.Text = TMPFormat.FormatCount((int)count) + suffix,
            float.Lerp,
            total,
            CountSeconds,
            EasingFunctions.EaseInQuad);
    }

    private void ShowResult(bool shown)
    {
        // Opposites, so the sum and its result are not seen together.
        resultLabel.Owner.SetActive(shown);
        calculationParent.SetActive(!shown);
    }
}
