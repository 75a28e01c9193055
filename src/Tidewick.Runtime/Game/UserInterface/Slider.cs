using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Util.Serialized;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>A whole number within a range, changed in steps and shown as a bar.</summary>
public sealed class Slider : Component
{
    public required Button left;
    public required Button right;
    public required Image fill;

    private MinMax _range;
    private int _step = 1;
    private Action<int, MinMax>? _onValueChanged;

    public int Current { get; private set; }

    /// <param name="current">A share of the range, from 0 to 1.</param>
    public void Setup(int min, int max, float current, int step, Action<int, MinMax> onValueChanged)
    {
        _range = new MinMax(min, max);
        _step = step;
        _onValueChanged = onValueChanged;
        left.SetListener(() => Change(Current - step));
        right.SetListener(() => Change(Current + step));
        Show(_range.GetLerp(current));
    }

    /// <summary>Goes to the step that is nearest to a share of the range, as a pointer on the bar asks.</summary>
    public void MoveTo(float share)
    {
        var steps = (int)MathF.Round(share * (_range.max - _range.min) / _step);
        var value = Math.Clamp(_range.min + (steps * _step), _range.min, _range.max);
        if (value != Current)
            Change(value);
    }

    private void Change(int value)
    {
        Show(Math.Clamp(value, _range.min, _range.max));
        _onValueChanged?.Invoke(Current, _range);
    }

    private void Show(int value)
    {
        Current = value;
        fill.FillAmount = _range.GetFraction(value);
    }
}
