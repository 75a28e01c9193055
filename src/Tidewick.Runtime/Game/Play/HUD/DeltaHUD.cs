using System.Globalization;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Localization;
using Tidewick.Engine.Text;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.Play.HUD;

/// <summary>A number that floats up from where money or experience changed hands, and fades.</summary>
public sealed class DeltaHUD : Component
{
    public const string TemplatePath = "UI/MoneyPopUp";

    private const float FloatSeconds = 4;

    /// <summary>World units within which two pop-ups start from the same spot.</summary>
    private const float SameSpot = 0.3f;

    /// <summary>Green carries most of how bright a colour looks.</summary>
    private const float DarkBelowGreen = 0.7f;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Purple = Color.FromBytes(147, 112, 219);

    private static readonly PopUpConfig Money = new(new Color(0, 1, 0), Red, FormatMoney);

    private static readonly PopUpConfig Tip = new(Color.FromBytes(154, 205, 50), Red, FormatMoney)
    {
        PreFix = new LocalizedString("Hud_TipPrefix"),
        Line = 2,
    };

    private static readonly PopUpConfig Experience = new(Purple, Purple, FormatWhole)
    {
        PostFix = new LocalizedString("Hud_ExperiencePostfix"),
        Line = 1,
    };

    private static readonly PopUpConfig Price =
        new(Color.FromBytes(95, 158, 160), Color.FromBytes(240, 128, 128), FormatMoney) { AllowSign = false };

    public required Label text;

    /// <summary>Takes the place of the label's own rim around the darker colours, which that would swallow.</summary>
    public required Color lightRim;

    private PopUpConfig? _config;
    private Vector2 _origin;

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

        // All come to rest at the same height, where a quick cook's numbers would pile up unreadably.
        foreach (var older in Scene.FindAll<DeltaHUD>())
        {
            if (ReferenceEquals(older._config, config) && Vector2.Distance(older._origin, position) < SameSpot)
                older.Owner.Destroy();
        }

        Scene.Spawn(Templates.Build(TemplatePath)).Require<DeltaHUD>().FloatUp(config, amount, position);
    }

    private void FloatUp(PopUpConfig config, float amount, Vector2 position)
    {
        _config = config;
        Owner.Position = _origin = position;

        var sign = !config.AllowSign ? "" : amount > 0 ? "+" : "-";
        text.Text = config.PreFix.Text + sign + config.CustomTransformation(Math.Abs(amount)) + config.PostFix.Text;
        text.Color = amount > 0 ? config.PositiveColor : config.NegativeColor;
        text.Owner.LocalPosition = new Vector2(0, -config.Line * text.FontSize / 2);
        if (text.Color.G < DarkBelowGreen)
            text.OutlineColor = lightRim;

        Tween.ParallelTween.Create(Owner, destroyOnFinishTween: true)
            .Move(Owner, position + Vector2.UnitY, FloatSeconds, EasingFunctions.EaseOutCubic)
            .GenericTween(
                () => text.Color,
                color => text.Color = color,
                Color.Lerp,
                text.Color with { A = 0 },
                FloatSeconds,
                EasingFunctions.EaseInQuint)
            .StartTween();
    }

    private sealed record PopUpConfig(
        Color PositiveColor, Color NegativeColor, Func<float, string> CustomTransformation)
    {
        public LocalizedString PreFix { get; init; }

        public LocalizedString PostFix { get; init; }

        public bool AllowSign { get; init; } = true;

        /// <summary>Moves the text down, so that the three numbers of one bill stand clear of each other.</summary>
        public int Line { get; init; }
    }
}
