using System.Globalization;

namespace Tidewick.Runtime.Game.Play.HUD;

/// <summary>A number that floats up from where money or experience changed hands, and fades.</summary>
public sealed class DeltaHUD : Component
{
    public const string TemplatePath = "UI/MoneyPopUp";

    private const float FloatSeconds = 4;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Purple = Color.FromBytes(147, 112, 219);

    private static readonly PopUpConfig Money = new(new Color(0, 1, 0), Red, FormatMoney);

    private static readonly PopUpConfig Tip = new(Color.FromBytes(154, 205, 50), Red, FormatMoney)
    {
        PreFix = new LocalizedString("Hud_TipPrefix"),
    };

    private static readonly PopUpConfig Experience = new(Purple, Purple, FormatWhole)
    {
        PostFix = new LocalizedString("Hud_ExperiencePostfix"),
    };

    private static readonly PopUpConfig Price =
        new(Color.FromBytes(95, 158, 160), Color.FromBytes(240, 128, 128), FormatMoney) { AllowSign = false };

    public required Label text;

    public static void ShowMoneyChange(float amount, Vector2 position) => Show(Money, amount, position);

    public static void ShowTipChange(float amount, Vector2 position) => Show(Tip, amount, position);

    public static void ShowXPChange(float amount, Vector2 position) => Show(Experience, Math.Max(0, amount), position);

    public static void ShowPricePopup(float amount, Vector2 position) => Show(Price, amount, position);

    private static string FormatMoney(float amount) => TMPFormat.FormatMoneyValue(amount);

    private static string FormatWhole(float amount) =>
        MathF.Round(amount, MidpointRounding.AwayFromZero).ToString("F0", CultureInfo.InvariantCulture);

    private static void Show(PopUpConfig config, float amount, Vector2 position)
    {
        if (amount == 0)
            return;

        var popUp = Scene.Spawn(Templates.Build(TemplatePath));
        popUp.Position = position;

        var label = popUp.Require<DeltaHUD>().text;
        var sign = !config.AllowSign ? "" : amount > 0 ? "+" : "-";
        label.Text = config.PreFix.Text + sign + config.CustomTransformation(Math.Abs(amount)) + config.PostFix.Text;
        label.Color = amount > 0 ? config.PositiveColor : config.NegativeColor;

        Tween.ParallelTween.Create(popUp, destroyOnFinishTween: true)
            .Move(popUp, position + Vector2.UnitY, FloatSeconds, EasingFunctions.EaseOutCubic)
            .GenericTween(
                () => label.Color,
                color => label.Color = color,
                Color.Lerp,
                label.Color with { A = 0 },
                FloatSeconds,
                EasingFunctions.EaseInQuint)
            .StartTween();
    }

    private sealed record PopUpConfig(Color PositiveColor, Color NegativeColor, Func<float, string> CustomTransformation)
    {
        public LocalizedString PreFix { get; init; }

        public LocalizedString PostFix { get; init; }

        public bool AllowSign { get; init; } = true;
    }
}
