using Tidewick.Engine.Text;
using Tidewick.Engine.UI.Layout;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Runtime.Util;

namespace Tidewick.Scenes.Theme;

public static partial class Ui
{
    private const float StepperGap = 12;

    /// <summary>Arrows, named Left and Right, on both sides of a page number.</summary>
    public static StackLayout Pager(out PaginationConfig config, out Label pageNumber)
    {
        config = PageButtons();
        pageNumber = Text(130);
        return Row(config.leftButton, pageNumber, config.rightButton).Spaced(StepperGap).Named("Pager");
    }

    /// <summary>A pager's arrows alone, to be placed freely.</summary>
    public static PaginationConfig PageButtons() =>
        new(RoundButton("Left", sound: "PageTurn"), RoundButton("Right", sound: "PageTurn"));

    /// <summary>Arrows on both sides of the current option.</summary>
    /// <param name="width">Of the option, without the arrows.</param>
    public static Selection Selector(float width = 320)
    {
        var label = Text(width - 40);
        var selection = new Selection { left = RoundButton("Left"), right = RoundButton("Right"), label = label };
        var window = Inset(width, 68).Holding(label);
        return Row(selection.left, window, selection.right).Spaced(StepperGap).Named("Selector").Owner.Add(selection);
    }

    /// <summary>A bar between a minus and a plus, which can also be dragged.</summary>
    /// <param name="width">Of the bar, without the buttons.</param>
    public static Slider SliderBar(float width = 320)
    {
        const float Height = 48;
        const float Rim = 6;
        var fill = Picture("UI/Bar_Fill").Tinted(Palette.KelpGlow).Sized(width - (2 * Rim), Height - (2 * Rim));
        var slider = new Slider { left = RoundButton("Minus"), right = RoundButton("Plus"), fill = fill };
        var number = new LiveLabel<int>(Text(100, 28).Outlined().As(out var label), TMPFormat.FormatCount);
        var bar = Picture("UI/Bar").Sized(width, Height).Holding(fill, label)
            .With(new BarHandle(slider.MoveTo), new EachFrame(() => number.Show(slider.Current)));
        return Row(slider.left, bar, slider.right).Spaced(StepperGap).Named("Slider").Owner.Add(slider);
    }
}
